namespace Harrowfield.Content.Characters;

public enum BodyPart
{
    Head,
    Torso,
    Limb,
}

/// <summary>A bone that can be shot while the soldier lives, and that is one body of its ragdoll afterwards.</summary>
public sealed record HitBox(Bone Bone, BodyPart Part, Collider Collider, Body Body)
{
    public Entity Entity => Body.Entity;

    /// <summary>What a shot here is worth against a soldier of the campaign.</summary>
    public float Multiplier => Part switch { BodyPart.Head => 4, BodyPart.Limb => 0.8f, _ => 1 };
}
