/*
 * Picks one random unpurchased weapon, shows it as the offer, and stores its number as the trial
 * weapon when the reward comes in. ShowTrialWeapon has to run first, because GiveTrialWeapon does
 * nothing until a weapon is on offer. With nothing left to offer, or once the weapon is given,
 * Close disables the button and shows the reason.
 */
using Harrowfield.Game.Menu.Loadout;

namespace Harrowfield.Game.Match.Arena.Lobby;

/// <summary>The lobby's offer of one locked weapon for the coming match, in return for a video.</summary>
public sealed class TrialOffer
{
    private FireGun? offered;

    public required IReadOnlyList<FireGun> allweapons { get; init; }
    public required Button watchvideo { get; init; }
    public required Label getweaponontrialTxt { get; init; }

    /// <summary>The video mark on the button.</summary>
    public required Entity watchvideoAdimgObj { get; init; }

    public required Picture WeaponPicture { get; init; }
    public required Label WeaponName { get; init; }

    public void ShowTrialWeapon()
    {
        // Index comes before Where, so the number is the place in the whole list: with only the
        // first of three weapons purchased, the entries carry 1 and 2.
        var allLockedweapons = allweapons.Index().Where(entry => !entry.Item.Purchased).ToList();
        if (allLockedweapons.Count == 0)
        {
            Close("All weapons are unlocked");
            return;
        }

        (var randomWeapon, offered) = Rng.Pick(allLockedweapons);
        Log.Chatter($"found weapon index {randomWeapon}");
        (WeaponPicture.Sprite, WeaponName.Text) = (offered.wepaonIcon, offered.Name);
    }

    public void GiveTrialWeapon()
    {
        if (offered is not null)
        {
            Close("You have got this weapon on trial");
            DataManager.Current.weaponStoreData.TrialWeapon = offered.WeponNumber;
        }
    }

    private void Close(string reason)
    {
        watchvideo.Interactable = false;
        watchvideoAdimgObj.Hide();
        getweaponontrialTxt.Text = reason;
    }
}
