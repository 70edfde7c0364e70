namespace Harrowfield.Content.Art.Effects;

internal static class Emitters
{
    /// <summary>Adds a child that points upwards and gives off so many particles in a burst.</summary>
    public static ParticleEmitter AddEmitter(
        this Entity parent, string name, Material material, int count, ParticleStyle style, bool burstsOnEnable = false)
    {
        var holder = parent.AddChild(name);
        holder.LocalRotation = Rotations.Facing(Vector3.UnitY);
        return holder.Add(
            new ParticleEmitter { Style = style, Material = material, Rate = count, BurstsOnEnable = burstsOnEnable });
    }
}
