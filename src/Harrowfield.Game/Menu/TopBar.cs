using Harrowfield.Game.Menu.Rewards;

namespace Harrowfield.Game.Menu;

/// <summary>The header with the player's name, level and balances. A screen gives it only the widgets it has room for.</summary>
public sealed class TopBar : Behaviour
{
    public ExperienceReadout? experience;
    public Label? coinAmountTxt;

    /// <summary>The diamonds.</summary>
    public Label? cashAmountTxt;

    public Label? playerNameTxt;

    public static TopBar? insatnce => Live<TopBar>.Instance;

    public void UpdateTopBarData()
    {
        if (CashManager.instance is not { } cash)
        {
            return;
        }

        coinAmountTxt?.SetNumber(PrizeWheel.Shown(Currency.Coins, cash.CheckCoins()));
        cashAmountTxt?.SetNumber(cash.CheckDimond());
        experience?.Refresh();
        playerNameTxt?.Text = PlayerName.Stored;
    }

    protected override void OnFirstRun()
    {
        Live<TopBar>.Claim(this);
        UpdateTopBarData();
        if (!Settings.Has(StoredKeys.PlayerName))
        {
            playerNameTxt?.Text = PlayerName.Default;
        }
    }
}
