using Fusora.Core.Loading;
using Fusora.Screens.Sound;
using Fusora.UI.Layers;

namespace Fusora.UI.Dialogs;

/// <summary>A see-through layer that is built when it is shown and destroyed when it closes.</summary>
public partial class Dialog : LayerMain
{
    public Dialog() => m_DestroyOnClose = true;

    /// <summary>The back key does not reach the dialog.</summary>
    public bool m_BanEscape { get; init; } = true;

    /// <summary>Without one, any tagged button closes the dialog.</summary>
    public OnDialogClick? listener { get; set; }

    /// <summary>Builds and pushes a dialog. Null when one of the same name is open and not closing.</summary>
    public static T? Show<T>(Template template, OnDialogClick? onClick, bool animate) where T : Dialog
    {
        ArgumentNullException.ThrowIfNull(template);
        if (LayerManager.Instance.AddLayer(template, animate) is not { } layer)
            return null;
        var dialog = layer.Object.Get<T>()
            ?? throw new InvalidOperationException($"No Component {typeof(T).Name} found in {layer.Object.Name}");
        dialog.listener = onClick;
        return dialog;
    }

    public static T? Show<T>(string path, OnDialogClick? onClick, bool animate) where T : Dialog =>
        Show<T>(ResourceManager.LoadPrefab(path, caching: false), onClick, animate);

    public static Dialog? Show(Template template, OnDialogClick? onClick, bool animate) =>
        Show<Dialog>(template, onClick, animate);

    public virtual void Dismiss() => Dismiss(animateEnable: true);

    /// <summary>
    /// Pops the top layer, which is another one if this dialog lies directly under it. During a transition the dialog
    /// closes as soon as it can, and one that is still queued never appears.
    /// </summary>
    public void Dismiss(bool animateEnable)
    {
        if (layerManager.CanClick(this))
            layerManager.PopLayer(animateEnable);
        else
            layerManager.DismissLater(this, animateEnable);
    }

    public override void OnClick(SceneObject button)
    {
        if (listener != null)
            listener(this, button);
        else
            Dismiss();
    }

    public override bool IsOpaque() => false;

    public override bool IsDialog() => true;

    public override void OnBackPressed() { }

    /// <summary>For a button with a sound of its own. The click gate keeps a double click from acting twice.</summary>
    protected void Answer(string sound, Action? action)
    {
        if (!CanClick())
            return;
        AudioManager.Instance.PlaySound(sound);
        action?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canEscape = !m_BanEscape;
    }
}
