namespace Harrowfield.Content.Weapons.Models;

/// <summary>The meshes of what leaves a weapon.</summary>
public static class Projectiles
{
    private static readonly WeaponPart ArrowPart = new(Arms.Bow.Arrow);

    /// <summary>Its tip is at the origin and it flies along Z.</summary>
    public static Mesh Arrow => ArrowPart.Mesh;

    /// <summary>Centred, without its pin and lever.</summary>
    public static Mesh Grenade => Arms.Grenade.Live.Mesh;
}
