/*
 * Builds the exchange dialog and ties its view to its manager. The view is made first, since the
 * manager takes it in its constructor, and its label fields are filled by assignments inside the
 * tree as each widget is created. The amount buttons call the view, which passes the tap on to the
 * manager, while closing goes straight to the manager.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Exchange;

/// <summary>The exchange: the rate, the amount between its four buttons, and what it costs.</summary>
static class ExchangeLayout
{
    public static SceneObject Build()
    {
        var view = new UICocaManager();
        var manager = new CocaManager(view);
        view._TransformHud = Kit.Dialog("ExchangeDialog", view._LabelCurrencyExchange = Kit.Title(), manager.DisableHud,
            Kit.Column(34,
                Kit.Showcase(380, Kit.Row(44,
                    Side("coin_pile", CocaManager._CoinExchange), Kit.Icon("next", 100).Pulsing(), Side("fuel", 1))),
                Kit.Paragraph(38).Says("exchange_description"),
                Kit.Row(24,
                    Kit.IconButton(Theme.Blue, "minus", view.Minus).Named("Minus"),
                    Kit.Card(140, Kit.Price("fuel", view._IPValueExchange = Kit.Heading(72).Within(420)))
                        .Named("Fuel").Sized(600, 140),
                    Kit.IconButton(Theme.Blue, "plus", view.Plus).Named("Plus")),
                Kit.Row(24,
                    Limit("Min", view.Min, view._LabelMin = Kit.Outlined(44)),
                    Limit("Max", view.Max, view._LabelMax = Kit.Outlined(44))),
                Kit.Button(Theme.Green, view.Exchange, Kit.Row(32,
                    view._LabelExchange = Kit.Outlined(54).Within(340),
                    Kit.Price("coin", view._TextCost = Kit.Amount(54).Within(240))))
                    .Named("Exchange").Sized(760, 160).And(new DimmedUnless(() => manager.CanExchange))));
        // Manager and view sit on the outer object and not on the dialog that is switched on and
        // off, which is why the manager's Tick checks for itself whether the dialog is showing.
        return new SceneObject("FuelSales", manager, view).With(view._TransformHud);
    }

    static ChunkyButton Limit(string name, Action onClick, Label caption) =>
        Kit.TextButton(Theme.Blue, onClick, caption).Named(name).Sized(288, 112);

    /// <summary>
    /// The invariant format writes the rate the same way in every locale, as "10000" with no
    /// separators.
    /// </summary>
    static StackLayout Side(string icon, double amount) =>
        Kit.Column(4, Kit.Icon(icon, 200), Kit.Outlined(60, FormattableString.Invariant($"{amount}")));
}
