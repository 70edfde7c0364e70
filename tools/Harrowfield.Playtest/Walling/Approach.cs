namespace Harrowfield.Playtest.Walling;

/// <summary>A run at one face of a collider: where to stand, which way to face, and how far off square that is.</summary>
internal sealed record Approach(BoxCollider Box, Vector3 Start, Vector3 Heading, float Slant)
{
    public override string ToString() =>
        $"{Box.Entity} at ({Start.X:0.0}, {Start.Y:0.0}, {Start.Z:0.0}), heading {Heading.Yaw():0}°, {Slant:0}° off square";
}
