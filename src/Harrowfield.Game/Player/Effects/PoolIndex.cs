namespace Harrowfield.Game.Player.Effects;

/// <summary>The places in a scene's <see cref="ObjectPool"/>.</summary>
public static class PoolIndex
{
    public const int Audio = 0;
    public const int Arrow = 1;
    public const int Grenade = 2;

    /// <summary>The weapons that soldiers drop run from here to <see cref="LastDrop"/>.</summary>
    public const int FirstDrop = DroppedAk47;

    public const int DroppedAk47 = 17;
    public const int DroppedSniperRifle = 18;
    public const int DroppedShotgun = 19;
    public const int DroppedCarbine = 20;
    public const int DroppedMachineGun = 21;
    public const int LastDrop = DroppedMachineGun;

    public const int SoldierTracer = 22;
    public const int SquadBullet = 23;
}
