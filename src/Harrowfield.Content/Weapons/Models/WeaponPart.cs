namespace Harrowfield.Content.Weapons.Models;

/// <summary>A piece that moves as one. It is drawn where it sits in the weapon, and turns about its pivot.</summary>
internal sealed class WeaponPart(Action<Gunsmith> drawing, Vector3 pivot = default)
{
    private readonly Lazy<Mesh> mesh = new(() => Gunsmith.Make(drawing));

    public Action<Gunsmith> Drawing => drawing;
    public Vector3 Pivot => pivot;
    public Mesh Mesh => mesh.Value;
}
