namespace Harrowfield.Game.Services.Advertising;

/// <summary>Brings up the banner or the rectangle with its panel.</summary>
public sealed class PanelADs : Behaviour
{
    /// <summary>The panel shows the rectangle in place of the banner.</summary>
    public bool isLargeBanner;

    public bool isLoading;
    public bool isGampelay;
    public bool isMainMenu;

    /// <summary>The banner stays when the panel closes.</summary>
    public bool isPersistent;

    protected override void OnFirstRun()
    {
        if (isGampelay || isMainMenu)
        {
            AdController.Instance?.ShowBanner();
        }
    }

    protected override void OnEnable()
    {
        if (isGampelay || isLoading || AdController.Instance is not { } ads)
        {
            return;
        }

        ads.HideBanner();
        if (isLargeBanner)
        {
            ads.ShowRect();
        }
        else
        {
            ads.ShowBanner();
        }
    }

    protected override void OnDisable()
    {
        if (!isMainMenu && !isPersistent && !isGampelay)
        {
            AdController.Instance?.HideBanner();
        }
    }
}
