using Harrowfield.Content.Art;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>A button that costs something, with the currency's icon and the amount at its right.</summary>
public sealed record PriceButton(Button Button, Picture Icon, Label Amount);

/// <summary>Prices and balances.</summary>
public static class Prices
{
    private const float OutOfReachAlpha = 0.45f;

    public static Sprite IconOf(Currency currency) => currency == Currency.Gold ? Icons.Gold : Icons.Coin;

    public static PriceButton AddPriceButton(this Entity parent, string name, string label, Place place, Money price) =>
        parent.AddPriceButton(name, label, place, () => price, price);

    /// <summary>For a price whose amount the rules write. The button is faint while it is out of reach.</summary>
    public static PriceButton AddPriceButton(
        this Entity parent, string name, string label, Place place, Func<Money?> price, Money shownFirst = default)
    {
        var button = parent.AddTile(name, place, ButtonStyle.Primary);
        var face = button.Entity;
        face.AddText(
            label.ToUpperInvariant(), Place.Fill(18, 0, 128, 0), new(18, FontWeight.Bold, Theme.OnAccent, 0.05f), Align.Start);
        var amount =
            face.AddAmount("Price", IconOf(shownFirst.Currency), Place.MiddleRight(8, 0, 112, 36), $"{shownFirst.Amount}");
        var pill = amount.Entity.Parent!;
        pill.Get<Picture>().Alpha = 0.85f;
        var fade = face.Add(new GroupAlpha());
        face.Add(new EachFrame(() => fade.Alpha = price() is { IsAffordable: false } ? OutOfReachAlpha : 1));
        return new(button, pill.FindNamed("Icon")!.Get<Picture>(), amount);
    }

    /// <summary>The balances at the right of a page's header.</summary>
    public static BalanceReadout AddBalances(this Sheet page, bool energy = false)
    {
        var row = page.Frame.AddRow(Place.Right(Theme.Margin, 430), Theme.Tight, Align.End);
        return new(
            row.AddAmount("Coins", Icons.Coin, Place.Item(128, 36)),
            row.AddAmount("Gold", Icons.Gold, Place.Item(108, 36)),
            energy ? row.AddAmount("Energy", Icons.Bolt, Place.Item(88, 36)) : null);
    }
}
