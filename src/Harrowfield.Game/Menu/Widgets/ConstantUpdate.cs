namespace Harrowfield.Game.Menu.Widgets;

/// <summary>Keeps the coins and gold current on a panel whose own rules do not show them.</summary>
public sealed class ConstantUpdate : Behaviour
{
    public required BalanceReadout balances;

    protected override void OnEnable() => balances.Refresh();

    protected override void OnFrame() => balances.Refresh();
}
