using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Sights;
using Harrowfield.Game.Player.Weapons.Presentation;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons;

/// <summary>The parts of one player that the weapons, the inventory and the sights all work with.</summary>
public sealed class WeaponRig
{
    /// <summary>How long after a scene has loaded the weapons ignore switches and reloads.</summary>
    private const float SettlingTime = 2;

    public static bool LevelHasSettled => Clock.SceneTime > SettlingTime;

    public required FPSPlayer Player { get; init; }

    /// <summary>Draws the weapon over the world, so that it never cuts into a wall.</summary>
    public required Camera WeaponCamera { get; init; }

    public required WeaponAudio Audio { get; init; }
    public required Entity reddotObj { get; init; }

    public FPSRigidBodyWalker Walker => Player.FPSWalkerComponent;
    public InputControl Buttons => Player.InputComponent;
    public SmoothMouseLook Look => Player.MouseLookComponent;
    public CamAndWeapAnims Anims => Player.CameraControlComponent.anims;
    public PlayerWeapons Inventory => Player.PlayerWeaponsComponent;
    public Ironsights Sights => Player.IronsightsComponent;
    public WeaponPivot Pivot => Player.WeaponPivotComponent;
    public WeaponBehavior Weapon => Player.WeaponBehaviorComponent;
    public Camera MainCamera => Player.mainCamera;
    public Entity Eye => MainCamera.Entity;

    public void Play(CameraMove move) => Player.CameraControlComponent.Play(move.Trigger, move.Speed);

    /// <summary>Where in the world a point of the weapon seems to be, the two cameras having different fields of view.</summary>
    public Vector3 SeenInWorld(Vector3 pointOfWeapon) => MainCamera.ViewportToWorld(WeaponCamera.WorldToViewport(pointOfWeapon));
}
