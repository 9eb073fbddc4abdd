/*
 * Plays the slot machine tab against a service whose next result the test chooses, and compares
 * the symbols on the pay line with the pay table and the prize collected. Other tests follow the
 * reels as they roll, or call the symbol table directly inside a bare game. Helpers at the end
 * find the symbols on the line and turn them into a string of picture names, which is what the
 * tests compare.
 */
using Fusora.Lab.Driver;
using Fusora.Rewards.Lottery;
using Fusora.Rewards.Slots;
using Fusora.Tests.Rewards.Lottery;
using static Fusora.Tests.Rewards.Lottery.RiggedService;

namespace Fusora.Tests.Rewards.Slots;

public sealed class SlotMachineTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so a rigged result does not reach the next one.
    /// </summary>
    readonly RiggedService service = new();

    [Fact]
    public void Every_line_of_the_pay_table_can_be_won_and_pays_what_it_shows()
    {
        using var game = service.Open(TestGame.SlotsTab);
        // Maps the pictures of each line to the text beside them. Two lines with the same pictures
        // would throw here.
        var payTable = game.FindAll("SlotMachine/Symbols").ToDictionary(
            symbols => Pictures(symbols.Children),
            symbols => game.Labels.Single(label => label.Object.IsWithin(symbols.Parent!)).Text);

        foreach (var prize in StandardPrizes("slot").Where(prize => prize.Weight > 0))
        {
            service.Win(prize);
            game.Spin();
            // Taking the line out means a second win on the same pictures fails, and the check
            // after the loop finds any line that was never won.
            Assert.True(payTable.Remove(Pictures(OnPayLine(game)), out string? promised));
            Assert.Equal(Worth(promised), CollectPrize(game));
        }
        Assert.Empty(payTable);
        Assert.Equal(StandardPrizes("slot"), StandardPrizes("slot_ad"));
    }

    [Fact]
    public void The_reels_fill_the_window_as_they_roll_and_stop_in_order_and_stay_there()
    {
        using var game = service.Open(TestGame.SlotsTab, freePlays: 5);
        var window = game.Find("Reels").Rect.WorldBounds;
        game.Click("Tabs/Spin");
        game.WaitUntil(() =>
        {
            // Checked at every poll while the reels move: 6 to 9 symbols near the window means two
            // or three a reel, so no reel runs empty.
            Assert.InRange(Symbols(game).Count(symbol => Math.Abs(symbol.Position.Y - window.Center.Y) < 3.1f), 6, 9);
            return game.Text("SpinsLeft") == "4";
        });

        var stops = game.Sounds.Where(sound => sound.Contains("slot_stop"));
        // The last character of each sound name is its reel, so this holds both the order and one
        // stop for each.
        Assert.Equal("123", string.Concat(stops.Select(stop => stop[^1])));
        Assert.False(game.IsShowing("RewardPanel"));
        string shown = Pictures(OnPayLine(game));
        game.Click(TestGame.WheelTab);
        game.Click(TestGame.SlotsTab);
        game.Wait(0.5);
        Assert.Equal(shown, Pictures(OnPayLine(game)));
    }

    [Fact]
    public void Free_reels_never_complete_a_line_or_show_the_jackpot()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            var table = WithFirstPattern("tier 03 X2");
            for (int draw = 0; draw < 300; draw++)
            {
                int[] miss = table.DrawMiss(), pair = table.DrawWin(LotteryRewardType.Token, 300)!;
                // The first symbol matches neither of the others; the second and third may still
                // be alike.
                Assert.DoesNotContain(miss[0], miss[1..]);
                // The first row now asks for symbol 3 twice, so the third reel must break the
                // line.
                Assert.True(pair is [3, 3, not 3]);
                Assert.All([.. miss, .. pair], symbol => Assert.True(symbol is >= 1 and <= 7 and not 6));
            }
            // No row pays 301 tokens, so there is nothing to draw.
            Assert.Null(table.DrawWin(LotteryRewardType.Token, 301));
        });
    }

    [Theory]
    [InlineData("tier08X3")]
    [InlineData("tier1X3")]
    [InlineData("tier01X4")]
    public void A_pattern_that_the_reels_cannot_show_is_refused(string pattern)
    {
        // With 7 symbols on three reels, tier 08 does not exist and X4 cannot fit; the tier must
        // also have two digits.
        using var game = TestGame.Bare();
        game.Run(() => { Assert.Throws<StartupException>(() => WithFirstPattern(pattern)); });
    }

    static SlotMachineTable WithFirstPattern(string pattern)
    {
        // The rows are loaded anew for each call, and only the first is changed.
        var rows = SheetRow.Load(SlotMachineTable.Sheet);
        rows[0].Values!["Case1_Result"] = pattern;
        return new SlotMachineTable(rows, symbols: 7);
    }

    static IEnumerable<SceneObject> Symbols(TestGame game) =>
        game.FindAll("Reels/Strip").SelectMany(strip => strip.Children);

    /// <summary>The three symbols whose middles are within a pixel of the window's.</summary>
    static SceneObject[] OnPayLine(TestGame game)
    {
        float line = game.Find("Reels").Position.Y;
        SceneObject[] symbols = [.. Symbols(game).Where(symbol => Math.Abs(symbol.Position.Y - line) < 0.01f)];
        // A reel that stopped off the line leaves fewer than three, and the test fails here rather
        // than on its pictures.
        Assert.Equal(3, symbols.Length);
        return symbols;
    }

    /// <summary>
    /// The names keep the order of the symbols given, so the same pictures in another order do not
    /// match.
    /// </summary>
    static string Pictures(IEnumerable<SceneObject> symbols) =>
        string.Join(' ', symbols.Select(symbol => symbol.Require<Image>().Sprite));
}
