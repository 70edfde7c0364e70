namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>A torch on a weapon, which the zoom button may switch. It goes out when the weapon is put away.</summary>
public sealed class WeaponLight(WeaponBehavior weapon) : Behaviour
{
    private const float HalfTurn = 180;

    /// <summary>The visible beam, the light that it throws ahead, and the glow round the lens.</summary>
    public Entity? lightConeMesh, spot, point;

    /// <summary>Whether the zoom button switches it on and off.</summary>
    public required bool useZoomSwitch;

    /// <summary>For a spot that was modelled facing backwards.</summary>
    public bool flipLightFacing;

    public bool lightOn { get; private set; }

    protected override void OnDisable() => Switch(false);

    protected override void OnFrame()
    {
        var rig = weapon.rig;
        spot?.SetPose(rig.Eye.Position, rig.Eye.Rotation * Rotations.FromYaw(flipLightFacing ? HalfTurn : 0));
        if (useZoomSwitch && rig.Buttons.zoomPress)
        {
            rig.Audio.PlayHandling(weapon.sounds.noammoSnd);
            Switch(!lightOn);
        }
    }

    private void Switch(bool on)
    {
        lightOn = on;
        lightConeMesh?.SetActive(on);
        spot?.SetActive(on);
        point?.SetActive(on);
    }
}
