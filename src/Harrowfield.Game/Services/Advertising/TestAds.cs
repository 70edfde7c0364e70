namespace Harrowfield.Game.Services.Advertising;

/// <summary>A developer's panel for trying the full-screen formats. No scene holds it.</summary>
public sealed class TestAds : Behaviour
{
    public required Button rewardedButton;

    /// <summary>Shows a video for whichever reward was asked for last.</summary>
    public required Button mediationRewardedButton;

    public required Button interstitialButton;
    public required Entity textTohideAfterReward;

    public static TestAds? instance => Live<TestAds>.Instance;

    public void GiveReward() => textTohideAfterReward.Hide();

    protected override void OnFirstRun()
    {
        Live<TestAds>.Instance = this;
        rewardedButton.OnClick(() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.LobbyTrialWeapon));
        mediationRewardedButton.OnClick(() => AdController.Instance?.ShowRewardedVideoAd());
        interstitialButton.OnClick(() => AdController.Instance?.ShowInterstitialAd());
    }
}
