/*
 * Gathers the input names as compile-time constants, so a misspelt identifier fails to build while
 * a misspelt string would not. The identifiers are shorter than some of the strings they stand
 * for: NextWeapon, for one, holds "Select Next Weapon". The text is what counts at run time, so an
 * identifier can be renamed freely but a string cannot.
 */
namespace Harrowfield.Game.Core;

/// <summary>The names of the axes and buttons that play is driven by.</summary>
public static class Controls
{
    public const string MoveX = "Joystick Move X";
    public const string MoveY = "Joystick Move Y";
    public const string LookX = "Joystick Look X";
    public const string LookY = "Joystick Look Y";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Wheel = "Mouse Scroll Wheel";
    public const string RightTrigger = "Gamepad R Trigger";
    public const string LeftTrigger = "Gamepad L Trigger";

    public const string Left = "Left";
    public const string Right = "Right";
    public const string Forward = "Forward";
    public const string Back = "Back";
    public const string Fire = "Fire";
    public const string Zoom = "Zoom";
    public const string Reload = "Reload";
    public const string FireMode = "Fire Mode";
    public const string ThrowGrenade = "Throw Grenade";
    public const string NextWeapon = "Select Next Weapon";
    public const string PreviousWeapon = "Select Previous Weapon";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string BulletTime = "Bullet Time";
}
