using Harrowfield.Game.Combat;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>Reddens the crosshair and steadies the look on an enemy, and fires at it if the player has chosen so.</summary>
public sealed class AimAssist(WeaponBehavior weapon)
{
    /// <summary>How long fire goes on after the target has left the crosshair.</summary>
    private const float FollowThrough = 0.4f;

    /// <summary>A look faster than <see cref="FastLook"/> is slowed to <see cref="SteadyLook"/> over a target.</summary>
    private const float FastLook = 1, SteadyLook = 0.5f;

    /// <summary>The aim ray starts as far ahead of the eye as the eye is from this height above the body's centre.</summary>
    private const float ShoulderHeight = 0.8f;

    /// <summary>A sprinting player's ray starts this far above the eye and slopes down a little.</summary>
    private const float SprintRayHeight = 0.8f;

    /// <summary>Tilts a sprinting player's ray down: by this many metres over the weapon's range.</summary>
    private static readonly Vector3 directionoffset = new(0, -3.15f, 0);

    private static readonly Colour OnTarget = new(1, 0, 0);

    private readonly WeaponTuning tuning = weapon.tuning;
    private readonly WeaponRig rig = weapon.rig;
    private float autofireStartTime;

    public bool canautofire { get; private set; }

    private bool MayFire => rig.Player.autoFireEnabled && !tuning.fireOnRelease;

    public void Update()
    {
        var direction = rig.Eye.Forward + weapon.SprayDirection();
        var shoulder = rig.Player.Entity.Position + Vector3.UnitY * ShoulderHeight;
        var origin = rig.Eye.Position + rig.Eye.Forward * rig.Eye.Position.DistanceTo(shoulder);
        var found = Physics.Raycast(origin, direction, out var hit, tuning.range, Receivers.Mask);
        if (found && IsEnemy(hit.Entity))
        {
            Lock();
        }
        else
        {
            Unlock(onScenery: found);
        }

        canautofire &= Clock.Time < autofireStartTime + FollowThrough;
        if (canautofire && !weapon.meleeActive)
        {
            weapon.Fire();
        }
    }

    /// <summary>In a match, ends a sprint and opens fire when an enemy comes into line.</summary>
    public void WatchAhead()
    {
        if (!MayFire || !rig.Inventory.MatchIsRunning || !rig.Walker.sprintActive)
        {
            return;
        }

        var origin = rig.Eye.Position + rig.Eye.Up * SprintRayHeight;
        var direction = directionoffset + rig.Eye.Forward * tuning.range;
        if (Physics.Raycast(origin, direction, out var hit, tuning.range, LayerMask.DefaultCasts) && IsEnemy(hit.Entity))
        {
            OpenFire();
            rig.Walker.Sprint.Interrupt();
        }
    }

    public void Stop() => canautofire = false;

    private static bool IsEnemy(Entity struck) => struck.Tag == Tags.Flesh && Receivers.ZoneOf(struck) is not { IsLive: false };

    private void Lock()
    {
        rig.Player.reticleColor = OnTarget;
        if (rig.Look.sensitivity > FastLook)
        {
            rig.Look.sensitivity = SteadyLook;
        }

        if (MayFire)
        {
            OpenFire();
        }
    }

    /// <summary>Only something else under the crosshair ends the lock: over the open sky it stays as it was.</summary>
    private void Unlock(bool onScenery)
    {
        if (onScenery)
        {
            rig.Player.reticleColor = Colour.White;
            rig.Look.sensitivity = Settings.GetFloat(StoredKeys.MouseSensitivity, DefaultSettings.MouseSensitivity);
        }
    }

    private void OpenFire() => (canautofire, autofireStartTime) = (true, Clock.Time);
}
