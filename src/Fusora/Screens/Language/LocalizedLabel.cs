using Fusora.Game.Events;

namespace Fusora.Screens.Language;

/// <summary>Keeps the label on its object in the current language, for a caption that no view writes.</summary>
public sealed class LocalizedLabel(Func<string> text) : Component
{
    public LocalizedLabel(string key) : this(() => ApplicationLanguage.GetText(key)) { }

    protected override void OnActivated()
    {
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshLanguage, Rewrite);
        Rewrite();
    }

    protected override void OnDeactivated() => this.RemoveActionEvent(ActionEnums.ActionID.RefreshLanguage, Rewrite);

    void Rewrite(object? _ = null) => Object.Require<Label>().Text = text();
}
