namespace Harrowfield.Content.Weapons.Models;

/// <summary>The meshes of what leaves a weapon.</summary>
public static class Projectiles
{
    private static readonly WeaponPart ArrowPart = new(Arms.Bow.Arrow);
    private static readonly WeaponPart CasingPart = new(smith => smith.In(Finish.Brass)
        .Turned(0, [(-22, 5), (-20, 5), (-20, 4), (-18, 5), (12, 4.7f), (16, 3.3f), (22, 3.3f)]));

    /// <summary>Its tip is at the origin and it flies along Z.</summary>
    public static Mesh Arrow => ArrowPart.Mesh;

    /// <summary>Centred, without its pin and lever.</summary>
    public static Mesh Grenade => Arms.Grenade.Live.Mesh;

    public static Mesh Casing => CasingPart.Mesh;
}
