using Harrowfield.Game.Menu.Loadout;

namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>One tile of the respawn screen's weapon picker.</summary>
public sealed class WeaponViewList : Component
{
    public static readonly Colour Highlight = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The colour of a locked secondary weapon that was clicked.</summary>
    public static readonly Colour Refused = new(0, 1, 1);

    public required Label weaponNameText;
    public required Picture weaponIconObj;
    public required Entity weaponLockObj;

    /// <summary>The outline of the chosen tile.</summary>
    public required Entity Frame;

    /// <summary>Null for a tile that holds no weapon yet.</summary>
    public FireGun? weaponObj;

    /// <summary>The secondary weapon on record is the player's whether or not it was ever bought.</summary>
    public bool IsOwned => weaponObj is { } weapon
        && (weapon.Purchased || weapon.WeponNumber == DataManager.Current.weaponStoreData.secondaryWeapon);

    public void Draw(int chosenWeapon)
    {
        var chosen = IsOwned && weaponObj!.WeponNumber == chosenWeapon;
        weaponIconObj.Colour = chosen ? Highlight : Colour.White;
        Frame.SetActive(chosen);
        weaponLockObj.SetActive(weaponObj is not null && !IsOwned);
        weaponNameText.Text = weaponObj?.Name ?? "Comming soon";
        if (weaponObj is null)
        {
            Log.Chatter("this slot is empty");
        }
    }
}
