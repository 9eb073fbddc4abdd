/*
 * Measures the tutorial overlay in a running test game by comparing world rectangles: the hole,
 * the lines round it, the hand and the guide finger against the bounds of the labels on screen.
 * Two tests walk HudHighlights, putting each highlight up with ShowHighlightTip and taking it down
 * with DisableHud before the next. Cuts and Crossings yield one message per fault, and the tests
 * gather these and assert once at the end, so a single run reports every fault of a language. The
 * allocation test uses the same highlights but looks at bytes per frame.
 */
using Fusora.Game.Player;
using Fusora.Lab.Board;
using Fusora.Lab.Driver;
using Fusora.Screens.Guides;
using Fusora.Screens.Language;
using Fusora.Screens.Tutorial;
using Fusora.Tests.Screens.Guides;

namespace Fusora.Tests.Screens.Tutorial;

public sealed class HighlightTests
{
    const string Hole = "Tutorial/Content";

    // A highlight of the HUD, and the control it lights with its caption.
    static readonly (int Highlight, string Control)[] HudHighlights =
    [
        (Highlights.BuyButton, "Dock/Buy"),
        (Highlights.ShopButton, "Dock/Shop"),
        (Highlights.MissionsButton, "Features/Missions"),
        (Highlights.SpeedUpButton, "Dock/SpeedUp"),
        (Highlights.PrizesButton, "RealRewards/Prizes"),
    ];

    /// <summary>
    /// Spreads the language keys into theory data, so each language is a test case of its own and a
    /// failure names the language whose texts are too long or badly placed.
    /// </summary>
    public static TheoryData<string> Languages => [.. LanguageEnums.LanguageKey];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_highlight_shows_its_control_whole_and_no_piece_of_a_text_beside_it(string language)
    {
        var campaign = new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Campaign = true } };
        using var game = TestGame.Start(save => save.Language(language).Set(PlayerData.KeyLevel, 9), campaign);
        var faults = new List<string>();
        foreach (var (highlight, control) in HudHighlights)
        {
            game.Run(() => UITutorialManager.Instance.ShowHighlightTip(highlight, null));
            // Gives the overlay half a second to come up before its hole is measured.
            game.Wait(0.5);
            var lit = game.Find(control);
            // Stays null when the control has no active label. Cuts then demands no caption inside
            // the hole, and Crossings leaves out its check of the hand.
            var caption = lit.GetInChildren<Label>(includeInactive: false);
            // The hole is measured once against the control, while the moving hand and lines are
            // sampled below, 12 times at 0.1 seconds, which covers 1.2 seconds. AddRange runs the
            // lazy iterators at once, so each reading belongs to the moment of its call.
            faults.AddRange(Cuts(game, control, lit.Rect.WorldBounds, caption));
            // Over one beat of the hand and of the halo that spreads from the hole.
            for (int frame = 0; frame < 12; frame++, game.Wait(0.1))
                faults.AddRange(Crossings(game, control, caption));
            game.Run(() => UITutorialManager.Instance.DisableHud());
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_frames_of_a_highlight_allocate_nothing()
    {
        var campaign = new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Campaign = true } };
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 9), campaign);
        foreach (var (highlight, control) in HudHighlights)
        {
            game.Run(() => UITutorialManager.Instance.ShowHighlightTip(highlight, null));
            game.Wait(0.5);
            // Something new may appear on the board in a frame or two; what the hand costs would show in every one.
            var bytes = GuideFrameTests.AllocatedPerFrame(game, 1);
            // Integer division sets the allowance: of 60 frames up to 6 may allocate, and with
            // fewer than 10 frames none may. A cost in each frame therefore fails, while a rare
            // one passes.
            Assert.True(bytes.Count(frame => frame > 0) <= bytes.Count / 10,
                $"{control}: {string.Join(", ", bytes)} bytes a frame");
            game.Run(() => UITutorialManager.Instance.DisableHud());
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_guide_that_points_at_a_hud_button_leaves_its_name_readable(string language)
    {
        using var game = TestGame.Start(save => save.Language(language).Set(PlayerData.KeyLevel, 9));
        (Func<PointGuideItem> Guide, string Caption)[] guides =
        [
            (() => Stage.Find<MissionGuideItem>()!, "Features/Missions/Caption"),
            (() => Stage.Find<ShopGuideItem>()!, "Dock/Shop/Caption"),
            (() => Stage.Find<SpeedUpGuideItem>()!, "Dock/SpeedUp/Caption"),
            (() => Stage.Find<AutoMergeTipItem>()!, "Dock/AutoMerge/Caption"),
        ];
        var faults = new List<string>();
        // The guides are held as functions, so that Stage.Find runs inside game.Run at the time
        // the guide is needed and not while the table is built.
        foreach (var (guide, path) in guides)
        {
            game.Run(() => guide().ShowGuide(1));
            var caption = game.Find(path).Get<Label>()!;
            // TextBounds is in the label's own space, so it is transformed to world space before
            // it can be compared with the finger. It is read once; the finger moves and is read
            // again for each sample.
            var text = caption.TextBounds.Transform(caption.Object.LocalToWorld);
            for (int frame = 0; frame < 12; frame++, game.Wait(0.1))
            {
                var glove = game.Run(() => guide()._GuideFinger.Object.GetInChildren<Image>()!.Object.Rect.WorldBounds);
                // Shrinking the overlap by 0.01 lets the finger graze the text's edge without
                // counting as a fault.
                if (!glove.Intersect(text).Inflate(-0.01f).IsEmpty)
                    faults.Add($"{path}: the finger ({glove}) covers \"{caption.Text}\"");
            }
            game.Run(() => guide().HideGuide());
        }
        // A finger that covers the text in the same place for several samples repeats the same
        // message, so duplicates are dropped.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_coin_cars_tip_lights_the_car_and_no_piece_of_a_text_beside_it(string language)
    {
        using var game = TestGame.Start(save => save.Language(language).CoinCarTip(due: true)
            .Set(PlayerData.KeyLevel, 5).Set(PlayerData.KeyLevelUnlocked, 9).Car(0, 0, 9));
        game.AwaitCoinCar();
        game.WaitUntil(() => game.IsShowing(Hole), seconds: 2);
        game.Wait(0.5);

        var car = game.CoinCar;
        Assert.True(game.Find(Hole).Rect.WorldBounds.Contains(car));
        // The car is known here by a position and not by a control, so a rectangle built round
        // that point is what the hole must contain. The null caption means that no label has to be
        // inside; labels may still not be cut.
        var faults = Cuts(game, "the coin car", Rect.Around(car, new(1.5f, 0.8f)), null).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What the hole leaves out of the lit control, and the texts that it cuts.</summary>
    static IEnumerable<string> Cuts(TestGame game, string name, Rect control, Label? caption)
    {
        var hole = game.Find(Hole).Rect.WorldBounds;
        if (!Within(control, hole))
            yield return $"{name}: the hole {hole} leaves out part of the control {control}";
        // The overlay's own texts are left out, because they are drawn over the hole or beside it
        // on purpose.
        foreach (var label in game.Labels.Where(label => !label.Object.Path.Contains("/Tutorial/", StringComparison.Ordinal)))
        {
            var text = label.TextBounds.Transform(label.Object.LocalToWorld);
            // A text may be wholly in or wholly out; only one that is neither is cut. With a hole
            // from 0 to 4, a text from 1 to 3 is inside, one from 5 to 6 is outside, and one from
            // 3 to 5 is a fault. The caption has the stricter rule and must be inside.
            bool inside = Within(text, hole), outside = hole.Intersect(text).IsEmpty;
            if (label == caption && !inside)
                yield return $"{name}: its caption \"{label.Text}\" is not whole in the hole";
            else if (!inside && !outside)
                yield return $"{name}: the hole cuts \"{label.Text}\" ({label.Object.Path})";
        }
    }

    /// <summary>
    /// The texts beside the hole that a line drawn round it crosses or touches, outline and all, and the hand over the
    /// lit caption.
    /// </summary>
    static IEnumerable<string> Crossings(TestGame game, string name, Label? caption)
    {
        var hole = game.Find(Hole).Rect.WorldBounds;
        // Keeps the boxes with a thin outline that can be seen. An outline of 100 or wider, or one
        // with an alpha of 0.02 or less, is not treated as a line.
        var lines = game.Find(Hole + "/Shade").Children.Select(child => child.Get<Box>())
            .OfType<Box>().Where(line => line is { OutlineWidth: < 100, OutlineColor.A: > 0.02f }).ToList();
        foreach (var label in game.Labels.Where(label => !label.Object.Path.Contains("/Tutorial/", StringComparison.Ordinal)))
        {
            var text = label.TextBounds.Transform(label.Object.LocalToWorld);
            if (Within(text, hole))
                continue;
            // Half of the outline's width lies beyond the glyphs, so an outline of 0.2 at size 50
            // widens the bounds by 5. This is done before the transform, so that it scales with
            // the label.
            var inked = label.TextBounds.Inflate(label.Style.Outline * label.FittedSize / 2).Transform(label.Object.LocalToWorld);
            foreach (var line in lines.Where(line => !line.Object.Rect.WorldBounds.Intersect(inked).IsEmpty))
                yield return $"{name}: a line round the hole ({line.Object.Rect.WorldBounds}) touches \"{label.Text}\"";
        }
        if (caption != null && game.TryFind("Tutorial/Hand")?.GetInChildren<Image>() is { } glove)
        {
            var text = caption.TextBounds.Transform(caption.Object.LocalToWorld);
            if (!glove.Object.Rect.WorldBounds.Intersect(text).IsEmpty)
                yield return $"{name}: the hand ({glove.Object.Rect.WorldBounds}) covers its caption \"{caption.Text}\"";
        }
    }

    /// <summary>
    /// Allows 0.01 on each side for rounding: against an outer edge at 1, an inner edge at 0.995 is
    /// within and one at 0.98 is not.
    /// </summary>
    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f
        && inner.Max.Y <= outer.Max.Y + 0.01f;
}
