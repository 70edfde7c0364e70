/*
 * Shows the match's result and the player's progress, and offers two rewards for watching a video.
 * OnWake registers a handler for each reward code, the buttons request a video under the same
 * codes, and the handlers then change the weapon store and mark the offer as granted. OnEnable
 * picks the weapon on offer and leaves its number in a field, where the trial handler finds it
 * later.
 */
using Harrowfield.Game.Menu.Loadout;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>Sums the match up, and offers a weapon for the next one and some grenades, each for a video.</summary>
public sealed class TryWeaponWithReward : Behaviour
{
    public const int FreeGrenades = 3;

    public required MatchExperience experience;

    /// <summary>The level that brings the next reward.</summary>
    public required Label PlayerlvlGunUnlock;

    public required Label modenametxt, resultTxt, trialWeaponName;
    public required Picture imageAk47, imageShotgun;
    public required FireGun ak47, shotgun;
    public required VideoOffer WeaponOffer, GrenadeOffer;

    /// <summary>
    /// Chosen by turns in OnEnable, not at random; None until then.
    /// </summary>
    private int randomWeapon = WeaponNumbers.None;

    private static WeaponStoreData Store => DataManager.Current.weaponStoreData;

    public void WatchVideoAdTrialWeapon() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.ResultTrialWeapon);

    public void WatchVideoAdFreeGrenade() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.ResultGrenade);

    public void ContinueBtnClick() => MultiplayerManager.Current.ShowResultsPanel();

    protected override void OnWake()
    {
        VideoRewards.Register(RewardCode.ResultTrialWeapon, this, GiveRewardTrialWeapon);
        VideoRewards.Register(RewardCode.ResultGrenade, this, GiveRewardFreeGrenade);
    }

    protected override void OnEnable()
    {
        var data = DataManager.Current;
        experience.Show(data.playerData);
        PlayerlvlGunUnlock.SetNumber(data.playerData.playerLevel + 1);
        modenametxt.Text = data.gameData.multiplayerEnv.ToString();
        resultTxt.Text = MultiplayerManager.gameresult;

        // Flips the stored flag and yields its new value, so the offers alternate: a flag still
        // false gives the shotgun, the next showing the AK47. It is kept outside this panel, in
        // RunState.
        var offersShotgun = RunState<LastOffer>.Value.WasShotgun ^= true;
        imageShotgun.Entity.SetActive(offersShotgun);
        imageAk47.Entity.SetActive(!offersShotgun);
        (randomWeapon, trialWeaponName.Text) = offersShotgun ? (shotgun.WeponNumber, "Shotgun") : (ak47.WeponNumber, "AK47");
    }

    private void GiveRewardTrialWeapon()
    {
        // Grants the weapon picked when the panel was last enabled.
        Store.TrialWeapon = randomWeapon;
        WeaponOffer.MarkGranted();
    }

    private void GiveRewardFreeGrenade()
    {
        Store.GrenadeAmount += FreeGrenades;
        GrenadeOffer.MarkGranted();
    }

    private sealed class LastOffer
    {
        public bool WasShotgun;
    }
}
