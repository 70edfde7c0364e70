/*
 * Holds the names and numbers by which soldiers' code drives the animator, which must match those
 * in the animator itself.
 */
namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>The parameters of a soldier's animator.</summary>
public static class SoldierAnimation
{
    public const string State = "AnimState";
    /// <summary>
    /// Values for the State integer.
    /// </summary>
    public const int Idle = 0, Walk = 1, Run = 2, Attack = 3;

    public const string FireStanding = "Attack";
    public const string FireCrouched = "Attack1";
    public const string Reloading = "reloading";
    public const string ReloadingCrouched = "crouchreloading";
    /// <summary>
    /// Set as a bool, despite its text, together with the weight of the layer below.
    /// </summary>
    public const string Strafing = "Speed";
    public const int StrafingLayer = 1;
    public const string Recoil = "Recoil";
    public const string Flinch = "Flinch";
    public const string Slide = "slide";
    public const string Alert = "alert";
    public const string Die = "die";
}
