/*
 * Drives aiming through key presses on a ShootingRange and reads back what the player would
 * notice: field of view, look sensitivity, scope overlays, torch beam and red dot. Each test
 * builds its own range, presses keys, lets time pass with Run or Hold and then asserts, because
 * zooming and changing weapons take several frames to settle. A check placed directly after a key
 * press would see the state halfway through.
 */
using Harrowfield.Game.Player.Sights;
using Harrowfield.Game.Player.Weapons.Presentation;
using static Harrowfield.Game.Core.WeaponNumbers;

namespace Harrowfield.Tests.Game.Player.Weapons;

public class SightTests
{
    /// <summary>
    /// With both, the length of the press decides: released after 0.2 seconds it acts as a toggle
    /// and the zoom stays, after 1 second it acts as a hold and the zoom ends.
    /// </summary>
    [Theory]
    [InlineData(ZoomMode.hold, 0.2, false)]
    [InlineData(ZoomMode.toggle, 1, true)]
    [InlineData(ZoomMode.both, 0.2, true)]
    [InlineData(ZoomMode.both, 1, false)]
    public void TheZoomModeDecidesWhatAReleaseDoes(ZoomMode mode, double hold, bool staysZoomed)
    {
        using var range = new ShootingRange();
        range.Player.IronsightsComponent.zoomMode = mode;
        range.Devices.Set(Key.MouseRight, true);
        range.Run(hold);
        Assert.True(range.Player.zoomed);

        range.Devices.Set(Key.MouseRight, false);
        range.Run(1.5);
        var look = range.Player.MouseLookComponent;
        Assert.Equal(staysZoomed ? 55 : 70, range.Player.mainCamera.FieldOfView, 0.1);
        Assert.Equal(staysZoomed, look.sensitivityAmt < look.sensitivity);
    }

    [Fact]
    public void TheSightsStayOnTheCentreWhileWalking()
    {
        using var range = new ShootingRange(Ak47);
        range.Tap(Key.MouseRight);
        range.Hold(Key.W, 1.5);
        Assert.InRange(range.Weapon.Entity.LocalPosition.DistanceTo(range.Weapon.Scope.zoomPosition), 0, 0.002);
    }

    [Theory]
    [InlineData(Key.Digit2, 0.1)]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.MouseRight, 1)]
    public void LeavingAScopeLeavesNothingBehind(Key key, double zoomedFor)
    {
        using var range = new ShootingRange(SniperRifle);
        var rifle = range.Weapon;
        range.Tap(Key.MouseRight);
        range.Run(zoomedFor);
        // The 0.1 second row leaves while the zoom is still under way, before the scope is up, and
        // the 1 second rows leave from a finished scope.
        Assert.Equal(zoomedFor > 0.3, rifle.Scope.IsScoped);

        range.Tap(key);
        range.Run(1);
        Assert.False(rifle.Scope.IsScoped);
        Assert.True(rifle.rig.WeaponCamera.CullingMask.Contains(Layers.HeldWeapon));
    }

    [Fact]
    public void ChangingScopeWhileZoomedSwapsTheOverlayAndTheMagnification()
    {
        using var range = new ShootingRange(SniperRifle);
        var overlays = range.Player.hud.canvasObj;
        range.Tap(Key.MouseRight);
        range.Run(1);
        var first = range.Player.mainCamera.FieldOfView;
        range.Tap(Key.N);
        range.Run(1);

        Assert.Equal((false, true), (overlays.FindNamed("Scope 0")!.IsOn, overlays.FindNamed("Scope 1")!.IsOn));
        // A smaller field of view means a stronger magnification, so the second scope must narrow
        // the view by more than 5.
        Assert.True(range.Player.mainCamera.FieldOfView < first - 5);
    }

    [Fact]
    public void ATorchIsSwitchedByTheZoomButtonAndGoesOutWithItsWeapon()
    {
        using var range = new ShootingRange();
        var beam = range.Weapon.Entity.AddChild("Beam", active: false);
        range.Weapon.Entity.Add(new WeaponLight(range.Weapon) { spot = beam, useZoomSwitch = true });
        var states = new List<bool>();
        // Three presses give on, off, on, so the beam is lit when Digit2 changes the weapon and
        // the last false can come from that change alone.
        foreach (var key in (Key[])[Key.MouseRight, Key.MouseRight, Key.MouseRight, Key.Digit2])
        {
            range.Tap(key);
            range.Run(0.5);
            states.Add(beam.IsOn);
        }

        Assert.Equal([true, false, true, false], states);
    }

    [Fact]
    public void TheRedDotShowsOnlyThroughItsOwnSight()
    {
        using var range = new ShootingRange(Carbine);
        var dot = range.Weapon.rig.reddotObj;
        range.Tap(Key.MouseRight);
        range.Run(0.3);
        Assert.True(dot.IsOn);

        range.Tap(Key.N);
        range.Run(0.3);
        Assert.False(dot.IsOn);
    }
}
