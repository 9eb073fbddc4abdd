/*
 * Runs one endless routine from the first frame: after FirstDelay, CheckGuide tries the tips in
 * turn at each interval until one shows itself.
 */
using Fusora.Game.Player;

namespace Fusora.Screens.Guides;

/// <summary>Shows one of its tips at regular times, starting each search one tip further on.</summary>
public sealed class PointTipManager(PointGuideItem[] _Items) : Component
{
    const float FirstDelay = 30;

    float _Interval = 36;
    int _CurrentIndex;

    public bool CanGuide() => PlayerData.Level >= PointGuideManager.FromLevel;

    public void CheckGuide()
    {
        if (!CanGuide())
            return;

        for (int tried = 0; tried < _Items.Length; tried++)
        {
            int i = (_CurrentIndex + tried) % _Items.Length;
            if (_Items[i].CanShowGuide(i + 1))
            {
                // Moves on from where the search began, not from the tip shown: with three tips, a
                // search from 0 that shows tip 2 makes the next begin at 1. If none applies, the
                // index stays.
                _CurrentIndex = (_CurrentIndex + 1) % _Items.Length;
                return;
            }
        }
    }

    public void CheckInterval() => StartRoutine(Rotate());

    public void TestInterval(float timer) => _Interval = timer;

    protected override void OnFirstFrame() => CheckInterval();

    IEnumerator Rotate()
    {
        yield return Wait.Seconds(FirstDelay);
        while (true)
        {
            CheckGuide();
            yield return Wait.Seconds(_Interval);
        }
    }
}
