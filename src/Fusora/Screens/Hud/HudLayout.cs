/*
 * Builds the widget tree of the HUD and ties it to a UIGameManager. Build creates the manager
 * first, then the helpers bind its methods as click handlers and store the widgets they make in
 * its fields. The manager is attached to the finished layer last, so the fields set here are
 * filled before it belongs to the scene. The order of the arrays filled here is a contract,
 * because the manager picks entries by fixed index.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Hud;

/// <summary>The HUD's widgets: the counters in the sky, a row of features on the hills, and the dock.</summary>
static partial class HudLayout
{
    const float TopBar = 72;

    /// <summary>
    /// C# evaluates the arguments of Layer before the call and And runs on its result, so the
    /// assignments inside the arguments are done by the time the manager is attached.
    /// </summary>
    public static SceneObject Build()
    {
        var hud = new UIGameManager();
        return Kit.Layer("Hud", DrawOrder.Hud,
            RealRewards(hud),
            Level(hud).Spot(226, TopBar),
            Counter("Diamonds", "diamond", hud.OpenDiamondsShop, out hud._TextDiamonds, out hud.transform_diamonds)
                .Spot(572, TopBar),
            Counter("Fuel", "fuel", hud.OpenTradeCoca, out hud._TextCoca, out hud._TransformHubCoca).Spot(872, TopBar),
            Kit.IconButton(Theme.Blue, "settings", hud.OpenSettings, 104).Named("Settings").Spot(1078, TopBar),
            Coins(hud).Spot(576, 192),
            (hud._TextProfitPerSec = Kit.Outlined(44).Named("Profit")).Spot(576, 278),
            GiftGauge(hud).Spot(1056, 214),
            (hud.RocketBadge = RocketBadge()).Spot(900, 212),
            Features(hud).Spot(576, 412),
            Dock(hud),
            (hud.test_Btn = Kit.IconButton(Theme.Red, "wrench", hud.ShowTest, 104).Named("Developer").Hidden().Object)
                .Spot(70, 1690))
            .And(hud);
    }

    /// <summary>Places a centre in pixels from the screen's top left, as the background is measured.</summary>
    static T Spot<T>(this T node, float x, float y) where T : ISceneNode => node.At(Anchor.TopLeft, x, -y);

    /// <summary>
    /// An assignment has the type of its left side, here IFillable, so the bar is cast back to
    /// ISceneNode before it can be a child.
    /// </summary>
    static Image Level(UIGameManager hud) => new Image("art/ui/pill").Named("Level").Sized(330, 66).With(
        (ISceneNode)(hud._LevelProcess = Kit.Bar(Theme.Green, 296, 56, Color.Clear).At(12, 0)),
        hud._TextExp = Kit.Outlined(34).Named("Exp").Sized(230, 50).At(30, 0),
        Kit.Icon("star", 136).At(Anchor.Left, 12, 2).With(
            hud._TextLevel = Kit.Outlined(50).Named("Number").Sized(84, 70).At(0, -6)));

    /// <summary>A currency's balance. The whole of it leads to where more can be had.</summary>
    static Button Counter(string name, string icon, Action onMore, out Label amount, out SceneObject picture) =>
        Kit.FlatButton(onMore,
            new Image("art/ui/pill").Sized(244, 66),
            amount = Kit.Outlined(40).Named("Amount").Sized(140, 56).At(4, 0),
            picture = Kit.Icon(icon, 92).At(-108, 2).Object,
            new Box(Theme.Green.Light, 20) { BottomColor = Theme.Green, OutlineColor = Theme.Ink, OutlineWidth = 5 }
                .Sized(60).At(106, 0).With(Kit.Icon("plus", 40)))
            .Named(name).Sized(284, 100);

    static SceneObject Coins(UIGameManager hud)
    {
        var coin = Kit.Icon("coin", 104);
        hud._TextCoins = Kit.Outlined(96).Named("Amount").Within(360).Tinted(Theme.Lemon);
        // The scale is 1 at t = 0 and t = 1 and peaks at 1.2 at t = 0.5, so a finished jump leaves
        // the coin at its normal size.
        hud.CoinAnimation = new Animator(new Clip("Jump", 0.25f, t => coin.Scaled(1 + 0.2f * MathF.Sin(t * MathF.PI))));
        return Kit.Group("Coins",
            hud.FxMultiCoins = Fountain("art/icons/coin", rate: 8, width: (30, 46), area: new(520, 70)),
            hud.FxX5Coins = Fountain("art/icons/multiplier", rate: 1.5f, width: (76, 84), area: new(16)).At(214, -112),
            Kit.Row(14, coin.And(hud.CoinAnimation), hud._TextCoins));
    }

    static ParticleEmitter Fountain(string picture, float rate, (float, float) width, Vector2 area) => new(picture)
    {
        Rate = rate,
        Width = width,
        Area = area,
        Angle = (70, 110),
        Speed = (40, 90),
        Lifetime = (0.9f, 1.4f),
    };

    /// <summary>
    /// The entries follow the manager's indices: 0 is the plain box and the countdown, 1 the
    /// premium box and the "full" label. Each coloured ring sits inside its box's group, so hiding
    /// a box hides its gauge too; the sand ring lies outside both groups and stays as the track.
    /// </summary>
    static Button GiftGauge(UIGameManager hud)
    {
        hud.giftIcons = [Gauge(Theme.Gold), Gauge(Theme.Purple)];
        hud.giftBoxes = [Gift("box_plain", hud.giftIcons[0]), Gift("box_premium", hud.giftIcons[1]).Hidden()];
        hud.giftTimerText = Kit.Outlined(38).Named("Time").At(0, -72);
        hud.giftShowText =
        [
            hud.giftTimerText.Object,
            Kit.Outlined(36).Says("hud_full").Within(170).Named("Full").At(0, -72).Hidden().Object,
        ];
        return Kit.FlatButton(hud.InteractGetGift,
            new Box(Theme.White, Box.Round) { BottomColor = Theme.Cream, OutlineColor = Theme.Ink, OutlineWidth = 6 }
                .Sized(148),
            Gauge(Theme.Sand))
            .With(hud.giftBoxes).With(hud.giftShowText).Named("Gift").Sized(156);

        static Ring Gauge(Color color) => new Ring(color, 13).Sized(132);

        // Takes the ring from outside, because the manager keeps the same ring in giftIcons to set
        // its fill.
        static SceneObject Gift(string picture, ISceneNode gauge) =>
            Kit.Group(picture, gauge, new Image("art/board/" + picture).Sized(96).At(0, 3).Rocking(5, 1.6f));
    }

    static HudButton RocketBadge()
    {
        var badge = new HudButton("Rocket", Theme.Gold, "rocket", "hud_rocket", onClick: null).Scaled(0.88f).Hidden();
        // The countdown is switched on in advance, so whoever shows the badge has one object to
        // activate.
        badge.Countdown.Object.Active = true;
        return badge;
    }
}
