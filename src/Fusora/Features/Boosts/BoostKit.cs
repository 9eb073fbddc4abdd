using Fusora.Core.Utilities;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Boosts;

/// <summary>The pieces that the boosts' dialogs have in common.</summary>
static class BoostKit
{
    const int SecondsPerMinute = 60;

    /// <summary>A dialog that shows a boost on a stage, with its other rows below.</summary>
    public static SceneObject Dialog(
        string name, string titleKey, Action onClose, ISceneNode picture, params IEnumerable<ISceneNode> rows) =>
        Kit.Dialog(name, Kit.Title().Says(titleKey), onClose,
            Kit.Column(36, [Kit.Showcase(420, picture), .. rows]), Theme.Purple);

    /// <summary>A boost's icon beside the factor by which it multiplies.</summary>
    public static StackLayout Factor(string icon, int factor) => Kit.Row(24,
        Kit.Icon(icon, 290).Rocking(5), Kit.Outlined(170, $"×{factor}").Tinted(Theme.Lemon).Pulsing(0.04f));

    /// <summary>The time left, written on the bar that shows it.</summary>
    public static StackLayout Timer(out ProgressBar bar, out Label time) => Kit.Row(20,
        Kit.Icon("clock", 88),
        bar = Kit.Bar(Theme.Gold, 740, 76).With(time = Kit.Outlined(46).Named("Time")));

    /// <summary>The time that a purchase adds.</summary>
    public static Label Minutes(this Label label, int seconds) =>
        label.Says(() => "boost_add_minutes".Localize().Fill(seconds / SecondsPerMinute));
}
