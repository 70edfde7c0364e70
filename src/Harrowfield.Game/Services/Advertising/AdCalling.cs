/*
 * Asks AdController to put the rectangle in the banner's place, and for the win and fail panels to
 * show an interstitial too. Without a controller instance, the requests are skipped.
 */
namespace Harrowfield.Game.Services.Advertising;

/// <summary>The advertisements that go with the result panels and the exit dialog.</summary>
public sealed class AdCalling : Behaviour
{
    public static AdCalling? Instance => Live<AdCalling>.Instance;

    public void ShowAdOnGameWinPanel()
    {
        SwapBannerForRectangle();
        AdController.Instance?.ShowInterstitialAdFloor();
    }

    /// <summary>
    /// Requests the interstitial before the swap, the reverse of the win panel.
    /// </summary>
    public void ShowAdOnGameFailPanel()
    {
        AdController.Instance?.ShowInterstitialAdFloor();
        SwapBannerForRectangle();
    }

    public void ShowAdOnExitPanel() => SwapBannerForRectangle();

    protected override void OnFirstRun() => Live<AdCalling>.Claim(this);

    private static void SwapBannerForRectangle()
    {
        AdController.Instance?.HideBanner();
        AdController.Instance?.ShowRect();
    }
}
