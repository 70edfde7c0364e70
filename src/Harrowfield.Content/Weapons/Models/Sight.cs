namespace Harrowfield.Content.Weapons.Models;

public enum SightKind
{
    /// <summary>The weapon has nothing to aim along; it is only drawn in a little.</summary>
    None,
    Open,
    RedDot,
    Scope,
}

/// <summary>One way of aiming a weapon.</summary>
/// <param name="Aimed">Where the grip is, from the eye, when the line of sight runs through the middle of the screen.</param>
public sealed record Sight(SightKind Kind, Vector3 Aimed)
{
    /// <summary>The piece that is fitted only while this sight is in use.</summary>
    internal WeaponPart? Part { get; init; }

    /// <summary>A sight that is looked through from a point of the weapon's drawing.</summary>
    internal static Sight From(SightKind kind, float z, float y, Action<Gunsmith>? drawing = null) =>
        new(kind, -Gunsmith.Point(z, y)) { Part = drawing is null ? null : new WeaponPart(drawing) };
}
