/*
 * An owned tile's weapon number goes into the player's weapons component, and the tiles are then
 * redrawn from the two numbers held there, so the highlight follows the live choice and no
 * selection is kept here.
 */
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>Lets a dead player choose the two weapons of their next life from those they own.</summary>
public sealed class RespawnWeaponSelection : Behaviour
{
    public required WeaponViewList[] PrimaryWeaponsView, secondaryWeaponsView;

    private static PlayerWeapons Weapons => MultiplayerManager.Current.fpsPlayerComponent.PlayerWeaponsComponent;

    public void SelecPrimaryWeapon(WeaponViewList tile)
    {
        if (tile.IsOwned)
        {
            // The primary choice goes into the stored record as well as the live weapons.
            DataManager.Current.weaponStoreData.selectedWeapon = Weapons.firstWeapon = Grant(tile);
        }

        DrawTiles();
    }

    public void SelecSecondaryWeapon(WeaponViewList tile)
    {
        if (tile.IsOwned)
        {
            Weapons.secondweapon = Grant(tile);
        }

        DrawTiles();
        if (tile is { IsOwned: false, weaponObj: not null })
        {
            // Drawing resets the icon's colour, so this tint must come after it.
            tile.weaponIconObj.Colour = WeaponViewList.Refused;
        }
    }

    protected override void OnEnable() => DrawTiles();

    /// <summary>The inventory refuses to switch to a weapon that it does not carry.</summary>
    private static int Grant(WeaponViewList tile)
    {
        // Both callers check IsOwned first, which is false for a tile without a weapon, so null
        // never gets here.
        var number = tile.weaponObj!.WeponNumber;
        Weapons.weaponBehaviors[number].haveWeapon = true;
        return number;
    }

    private void DrawTiles()
    {
        foreach (var tile in PrimaryWeaponsView)
        {
            tile.Draw(Weapons.firstWeapon);
        }

        foreach (var tile in secondaryWeaponsView)
        {
            tile.Draw(Weapons.secondweapon);
        }
    }
}
