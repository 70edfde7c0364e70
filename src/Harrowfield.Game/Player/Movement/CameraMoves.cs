/*
 * CameraControl.Play hands these strings to Animator.SetTrigger, so they must match the animator's
 * trigger names; Flight sends Jump at a jump and Land after one or after a fall of over 2.
 */
namespace Harrowfield.Game.Player.Movement;

/// <summary>The triggers of the camera's animator.</summary>
public static class CameraMoves
{
    public const string Idle = "CamIdle";
    public const string Jump = "CamJump";
    public const string Land = "CamLand";
    public const string Switch = "CamSwitch";
    public const string ReloadPistol = "CamReloadPistol";
    public const string ReloadRifle = "CamReloadAK47";
    public const string ReloadCompact = "CamReloadMP5";
    public const string SwingLeft = "CamMeleeSwingLeft";
    public const string SwingRight = "CamMeleeSwingRight";
}
