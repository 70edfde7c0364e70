using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>How the menu screens pace and place advertisements. Without a controller none of it does anything.</summary>
internal static class MenuAds
{
    /// <summary>An interstitial is asked for at every this many counted actions.</summary>
    public const int ActionsPerInterstitial = 3;

    /// <summary>Counts an action on the run-wide counter, and says whether that asked for an interstitial.</summary>
    public static bool CountAction()
    {
        if (AdController.Instance is not { } ads)
        {
            return false;
        }

        ads.Screens.AdCounter++;
        Log.Chatter($"adsCounter{ads.Screens.AdCounter}");
        if (ads.Screens.AdCounter < ActionsPerInterstitial)
        {
            return false;
        }

        ads.ShowInterstitialAd();
        ads.Screens.AdCounter = 0;
        return true;
    }

    public static void SwapToRectangle()
    {
        AdController.Instance?.HideBanner();
        AdController.Instance?.ShowRect();
    }

    public static void SwapToBanner()
    {
        AdController.Instance?.HideRect();
        AdController.Instance?.ShowBanner();
    }
}
