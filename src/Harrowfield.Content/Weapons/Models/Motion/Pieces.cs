/*
 * Shares one set of names between the objects that HeldWeapon.Build creates and the takes that
 * move them.
 */
namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>The names of the objects that clips move.</summary>
internal static class Pieces
{
    public const string Carry = "Carry";
    public const string Whole = "Whole";
    public const string Load = "Load";
    public const string Action = "Action";
    public const string Nock = "Nock";
    public const string RightHand = "Right hand";
    public const string LeftHand = "Left hand";
}
