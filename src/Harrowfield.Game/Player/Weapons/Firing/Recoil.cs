using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>Where shots stray to and how they throw the view. Both grow during a long string of shots.</summary>
public sealed class Recoil(WeaponBehavior weapon)
{
    /// <summary>The pause, beyond the time between shots, that ends a string.</summary>
    private const float StringPause = 0.2f;

    private const float BaseGrowth = 1.2f;
    private const float CrouchedSpread = 0.75f;

    /// <summary>Aimed, a shot strays a third as far, or a fifth for a gun set to single shots; from the hip, half.</summary>
    private const float AimedSpreadDivisor = 3, AimedPickedSpreadDivisor = 5, PickedHipSpread = 0.5f;

    private const float HipKick = 1.75f, CreepingKick = 2.75f;

    /// <summary>A kick throws the view up by 1.5 to 2 times the weapon's kick, and aside by up to twice it.</summary>
    private const float LeastUpKick = 1.5f, MostUpKick = 2, MostSideKick = 2;

    /// <summary>The roll is half to all of the weapon's, halved from the hip; the sway takes it half as much again.</summary>
    private const float LeastRoll = 0.5f, HipRoll = 0.5f, SwayRoll = 1.5f;

    /// <summary>The shares of a kick that stay in the aim, up and aside, and what divides a string's growth upwards.</summary>
    private const float ClimbUpShare = 0.125f, ClimbSideShare = 0.25f, UpGrowthDivisor = 6;

    /// <summary>The share of a kick that the view takes at once.</summary>
    private const float ViewShare = 0.1f;

    private readonly WeaponTuning tuning = weapon.tuning;
    private readonly WeaponRig rig = weapon.rig;

    /// <summary>Shots in the current string.</summary>
    public int bulletsJustFired { get; private set; }

    /// <summary>The roll, in degrees, that the last shot gave the weapon.</summary>
    public float randZkick { get; private set; }

    /// <summary>How far the next shot may stray, for each metre of flight.</summary>
    public float shotSpreadAmt
    {
        get
        {
            var picking = tuning.fireModeSelectable && weapon.Trigger.semiAuto;
            var aim = IsAimed ? 1f / (picking ? AimedPickedSpreadDivisor : AimedSpreadDivisor) : picking ? PickedHipSpread : 1;
            return tuning.shotSpread * aim * (rig.Walker.crouched ? CrouchedSpread : 1) * Growth(tuning.aimDirRecoilIncrease);
        }
    }

    private bool IsAimed => rig.Player.zoomed && !tuning.IsMelee;

    public void CountShot() => bulletsJustFired++;

    public void Update()
    {
        if (weapon.SinceLastShot > tuning.fireRate + StringPause)
        {
            bulletsJustFired = 0;
        }
    }

    /// <summary>The weapon's forward direction with a random spread; a little longer than 1.</summary>
    public Vector3 SprayDirection()
    {
        var spread = shotSpreadAmt;
        return weapon.Entity.DirectionToWorld(new Vector3(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 1));
    }

    public void WeaponKick()
    {
        var creeping = rig.Walker.crouched && (rig.Walker.inputX != 0 || rig.Walker.inputY != 0);
        var strength = IsAimed ? 1 : creeping ? CreepingKick : HipKick;
        var side = Rng.Range(-MostSideKick, MostSideKick) * tuning.kickSide * strength;
        var up = Rng.Range(LeastUpKick, MostUpKick) * tuning.kickUp * strength;
        var roll = CosmeticRng.Range(LeastRoll, 1f) * tuning.kickRoll * (IsAimed ? 1 : HipRoll);
        randZkick = SwayRoll * (CosmeticRng.Chance(0.5f) ? roll : -roll);

        var kickRotation = Rotations.FromAngles(rig.Eye.LocalAngles - new Vector3(up, side, 0));
        rig.Eye.LocalRotation = Rotations.Slerp(rig.Eye.LocalRotation, kickRotation, ViewShare);
        if (tuning.useViewClimb)
        {
            Climb(up, side);
        }
    }

    private void Climb(float up, float side)
    {
        var growth = Growth(tuning.viewKickIncrease);
        rig.Look.recoilY += up * ClimbUpShare * tuning.viewClimbUp * (tuning.useRecoilIncrease ? growth / UpGrowthDivisor : 1);
        rig.Look.recoilX +=
            (side * ClimbSideShare * tuning.viewClimbSide + tuning.viewClimbRight) * (tuning.useRecoilIncrease ? growth / 2 : 1);
    }

    private float Growth(float slowness)
    {
        if (!tuning.useRecoilIncrease)
        {
            return 1;
        }

        var beyond = bulletsJustFired - tuning.shotsBeforeRecoil;
        return beyond <= 0 ? BaseGrowth : MathF.Pow(beyond + 1, BaseGrowth / slowness);
    }
}
