using Fusora.Rewards.Client;
using Fusora.Scenes;

namespace Fusora.Rewards.Collect;

/// <summary>Says that winnings are play money, for as long as the service in use is one that pays nobody.</summary>
public sealed class PlayMoneyNotice : Component
{
    const string Text = "cash_play_money";

    /// <summary>A line for a dialog.</summary>
    public static StackLayout OnCream(string key = Text) => Line(Kit.Note(34).Says(key).Wrapped(Kit.ContentWidth - 90));

    /// <summary>A line for a coloured ground.</summary>
    public static StackLayout OnColour() => Line(Kit.Outlined(36).Says(Text).Within(980));

    protected override void OnActivated() => Object.Active = WindfallManager.Instance.IsPlayMoney;

    static StackLayout Line(Label text) =>
        Kit.Row(14, Kit.Icon("info", 52), text).Named("PlayMoney").And(new PlayMoneyNotice());
}
