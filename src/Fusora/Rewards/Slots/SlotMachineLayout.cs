/*
 * Builds the slot tab and joins the prize table, the reels and the controller. Build loads one
 * table and uses it both for the controller's draws and for the prizes on show, so the two cannot
 * differ. The order of Symbols fixes each symbol's number, its place on the strip and its icon, so
 * a change there alters what the table's patterns mean on screen.
 */
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Rewards.Lottery;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Slots;

/// <summary>The slot machine's tab: the top prize in lights, the reels, and the other prizes of the table.</summary>
static class SlotMachineLayout
{
    const float WindowY = 205;
    const int Bulbs = 13;

    /// <summary>Symbols 1 and up.</summary>
    static readonly string[] Symbols = ["wrench", "heart", "bell", "speedometer", "rocket", "seven", "trophy"];

    public static SlotMachineController Build(WindfallMain main)
    {
        // The symbol count limits what the sheet may name: with seven symbols "tier07" is
        // accepted, while "tier08" makes the table throw.
        var table = SlotMachineController.InitJSONData(Symbols.Length);
        var prizes = table.RewardResultToSpinResultXSL;
        var game = new SlotMachineController(main, table);
        // The default focus is an index, hence the jackpot's number 6 becomes 5. A symbol and its
        // gap take 210, so a strip of seven is 1470 long, and the window's 470 stays below half of
        // that, as the leaping strips require.
        game.SlotMachineRef = new SlotMachine
        {
            RollLineItemConfigs = [.. Symbols.Select((icon, i) => Symbol(i + 1, icon))],
            DefaultLineFocusItemIndex = SlotMachineTable.Jackpot - 1,
            LinePositions = [-290, 0, 290],
            RollLineItemsCellSize = new(190, 190),
            RollLineItemsCellSpace = new(0, 20),
            RollLinesWindowHeight = 470,
        };
        // Shares the window's centre and is 26 taller than a symbol, so it frames the middle row.
        // It is added before the reels and lies behind them.
        game.PayLineRef = StockDialogs.Highlight(
            new Box(Theme.Lemon) { BottomColor = Theme.Gold }.Named("PayLine").Sized(870, 216).At(0, WindowY));

        // The table lists the prizes from the least to the greatest.
        return game.Named("SlotMachine").With(
            new Image("art/lottery/cabinet").Named("Cabinet"),
            Lights().At(0, 684),
            Prize(prizes[^1], iconSize: 116, textSize: 92).At(0, 574),
            game.PayLineRef,
            game.SlotMachineRef.Named("Reels").Sized(870).At(0, WindowY).And(new Mask { CornerRadius = 36 }),
            new Image("art/lottery/glass").Named("Glass").At(0, WindowY),
            PayTable(prizes[..^1], LotteryRewardType.Token).At(-226, -262),
            PayTable(prizes[..^1], LotteryRewardType.Cash).At(218, -262),
            game.SpinButton = LotteryLayout.SpinButton().At(0, -572));
    }

    /// <summary>
    /// The id must be written just as the controller writes a drawn symbol, since the reels look it
    /// up by equal text.
    /// </summary>
    static RollLineItemConfig Symbol(int number, string icon) => new(number.ToText(), Kit.IconSprite(icon));

    /// <summary>
    /// Reversed to put the greatest prize of the type on top; the caller has already left out the
    /// very greatest, which has its own row.
    /// </summary>
    static StackLayout PayTable(IEnumerable<RewardResultToSpinResultXSLItem> prizes, LotteryRewardType type) =>
        Kit.Column(22, prizes.Where(prize => prize.RewardType == type).Reverse().Select(prize => Prize(prize, 64, 42)))
            .Gathered(Anchor.Left);

    static StackLayout Prize(RewardResultToSpinResultXSLItem prize, float iconSize, float textSize)
    {
        bool isCash = prize.RewardType == LotteryRewardType.Cash;
        // Shows the low end of the range, which a prize from this row reaches at the least.
        var amount = LotteryLayout.PrizeAmount(isCash, prize.LowerLimit, textSize).Tinted(Theme.Lemon);
        // Draws the first pattern only and drops its free reels: 3, 3, Free becomes two bells, as
        // symbol 3 is at index 2.
        return Kit.Row(iconSize / 4,
            Kit.Row(0, prize.SpinResults[0].Where(symbol => symbol != SlotMachineTable.Free)
                .Select(symbol => Kit.Icon(Symbols[symbol - 1], iconSize))).Named("Symbols"),
            Kit.Price(LotteryLayout.PrizeIcon(isCash, textSize * 1.2f), amount.Within(textSize * 3.2f)))
            .Named("Prize");
    }

    /// <summary>A row of bulbs along which the light runs.</summary>
    static StackLayout Lights()
    {
        const int Phases = 3;

        var (lit, dark) = (Sprite.Load("art/wheel/bulb_on"), Sprite.Load("art/wheel/bulb_off"));
        Image[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(_ => new Image(dark).Sized(60))];
        return Kit.Row(4, bulbs).Named("Lights").And(Animator.Looping(0.9f, progress =>
        {
            // One bulb in three is dark, and the dark ones move along as progress grows: at 0.5
            // the phase is 1, so bulbs 1, 4, 7 and 10 are dark.
            for (int i = 0; i < bulbs.Length; i++)
                bulbs[i].Sprite = i % Phases == (int)(progress * Phases) ? dark : lit;
        }));
    }
}
