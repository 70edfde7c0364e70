/*
 * Holds the animator trigger names as compile-time strings, so a misspelt member fails to build
 * while a wrong value still compiles.
 */
namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>The triggers that the rules set on a weapon's animators.</summary>
public static class WeaponClips
{
    public const string Ready = "Ready";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Pull = "Pull";
    public const string Neutral = "Neutral";
    public const string Melee = "Melee";
    /// <summary>
    /// The text differs from the member name here, so nameof(SwingLeft) would not yield this
    /// trigger.
    /// </summary>
    public const string SwingLeft = "MeleeSwingLeft";
    public const string SwingRight = "MeleeSwingRight";

    public const string Sprinting = "Sprinting";
    public const string SprintingReverse = "SprintingReverse";
    public const string Switch = "Switch";

    /// <summary>
    /// Jump and Land also carry a prefix in their text only.
    /// </summary>
    public const string Jump = "WeaponJump";
    public const string Land = "WeaponLand";
}
