using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>The player as soldiers perceive them. Until a player has woken there is nobody to perceive.</summary>
internal static class Quarry
{
    /// <summary>How long a shot can be heard after it is fired.</summary>
    private const float Echo = 2;

    /// <summary>The share of the player's height between the middle of his body and where soldiers aim.</summary>
    private const float AimShare = 0.25f;

    public static Entity? Entity => FPSPlayer.instance?.Entity;
    public static bool IsPresent => Entity is { IsActive: true };
    public static FPSRigidBodyWalker? Walker => FPSPlayer.instance?.FPSWalkerComponent;
    public static CapsuleCollider? Capsule => Walker?.capsule;

    /// <summary>How far above the middle of the body soldiers look.</summary>
    public static float AimHeight => (Capsule?.Height ?? 0) * AimShare;

    public static bool IsCrouched => Walker is { crouched: true };
    public static bool IsLoud => Weapon is { silentShots: false } weapon && weapon.shootStartTime + Echo > Clock.Time;
    public static bool IsSwinging => Weapon is { IsSwinging: true };

    private static WeaponBehavior? Weapon => FPSPlayer.instance?.PlayerWeaponsComponent?.CurrentWeaponBehaviorComponent;

    public static float DistanceFrom(Vector3 point) => Entity?.Position.DistanceTo(point) ?? float.PositiveInfinity;

    public static bool IsSeenBy(Entity looker, Vector3 eye, float range) =>
        Entity is { IsActive: true } body && body.Position + body.Up * AimHeight is var point
        && point.DistanceTo(eye) <= range && Sight.IsClear(looker, eye, body, point, Sight.Mask);

    public static void SlowTime(float seconds) => FPSPlayer.instance?.ActivateBulletTime(seconds);
}
