/*
 * Counts frames and, once more than UpdateInterval seconds of real time have passed, shows their
 * average rate and starts a new count. The first frame settles which label is written to, so it
 * has to come before any call to Show.
 */
using Fusora.Scenes;

namespace Fusora.UI.Controls;

/// <summary>Shows the frame rate on a label, or on one of its own near the top left corner.</summary>
public sealed class ShowFPS : Component
{
    Label _label = null!;
    double _lastInterval;
    int _frames;

    public Label? m_Text { get; init; }
    public float UpdateInterval { get; init; } = 0.5f;

    protected override void OnFirstFrame()
    {
        _lastInterval = Time.RealElapsed;
        _label = m_Text ?? Kit.Outlined(32).Sized(200).Docked(Anchor.TopLeft, 100, -100);
        if (m_Text == null)
            Object.AddChild(Kit.Layer("FrameRate", DrawOrder.Loading, _label));
        Show(0);
    }

    protected override void Tick()
    {
        _frames++;
        double seconds = Time.RealElapsed - _lastInterval;
        if (seconds <= UpdateInterval)
            return;
        // Divides by the time that really passed, not by the interval: 31 frames in 0.52 seconds
        // show 59.62.
        Show(_frames / seconds);
        (_frames, _lastInterval) = (0, Time.RealElapsed);
    }

    void Show(double fps) => _label.Text = FormattableString.Invariant($"FPS:{(m_Text == null ? " " : "")}{fps:f2}");
}
