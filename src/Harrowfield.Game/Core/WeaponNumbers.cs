namespace Harrowfield.Game.Core;

/// <summary>Each weapon's place in the player's list, which is also its key in the weapon store.</summary>
public static class WeaponNumbers
{
    public const int None = -1;
    public const int EmptyHand = 0;
    public const int Knife = 1;
    public const int SubmachineGun = 2;
    public const int Shotgun = 3;
    public const int Carbine = 4;
    public const int Ak47 = 5;
    public const int SniperRifle = 6;
    public const int Bow = 7;
    public const int Pistol = 8;
    public const int MachineGun = 9;
    public const int Grenade = 10;
}
