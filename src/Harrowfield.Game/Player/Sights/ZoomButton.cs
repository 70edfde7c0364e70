/*
 * Sets player.zoomed by comparing this call's press with the last one's, kept in down. A press
 * needs more than the button: starting a reload counts as a release, and holding the button
 * through it as a new press afterwards.
 */
namespace Harrowfield.Game.Player.Sights;

/// <summary>Turns the zoom button into the player's zoom state.</summary>
public sealed class ZoomButton
{
    private const float LongestTap = 0.4f;

    private float zoomStart;
    private bool down;

    /// <summary>The game time at which the player was last zoomed.</summary>
    public float zoomStopTime { get; private set; } = float.NegativeInfinity;

    public void Update(FPSPlayer player)
    {
        var sights = player.IronsightsComponent;
        var held = player.InputComponent.zoomHold;
        player.Guard.blockState &= held;

        var pressed = held && player.IsAlive && player.WeaponBehaviorComponent.tuning.canZoom && !player.Guard.blockState &&
            !sights.reloading && !player.FPSWalkerComponent.hideWeapon;
        if (pressed && !down)
        {
            zoomStart = Clock.Time;
            player.zoomed = sights.zoomMode == ZoomMode.hold || !player.zoomed;
        }
        else if (!pressed && down && ReleaseEndsZoom(sights.zoomMode))
        {
            player.zoomed = false;
        }

        down = pressed;
        // Toggle mode ignores releases, so death or a weapon that cannot zoom has to end the zoom
        // here.
        player.zoomed &= player.IsAlive && player.WeaponBehaviorComponent.tuning.canZoom;
        if (player.zoomed)
        {
            zoomStopTime = Clock.Time;
        }
    }

    /// <summary>
    /// In both mode, a clock scale of 0.5 puts the limit at 0.2 s of game time.
    /// </summary>
    private bool ReleaseEndsZoom(ZoomMode mode) =>
        mode == ZoomMode.hold || (mode == ZoomMode.both && Clock.Time - zoomStart > LongestTap * Clock.Scale);
}
