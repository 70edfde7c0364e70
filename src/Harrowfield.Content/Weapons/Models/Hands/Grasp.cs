namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>Where and how a hand holds a weapon.</summary>
internal sealed record Grasp(HandShape Shape, Vector3 Position, Quaternion Rotation)
{
    public static Grasp Trigger { get; } = new(HandShape.Trigger, default, Rotations.FromAngles(Fittings.GripRake, 0));

    /// <summary>The left hand's turn when it lies palm up under something that runs along Z.</summary>
    public static Quaternion PalmUp { get; } = Rotations.FromAngles(0, 0, 80) * Rotations.FromAngles(90, 0);

    /// <summary>The left hand under a hand guard, whose middle is at a point of the drawing.</summary>
    public static Grasp Under(float z, float y) => new(HandShape.Cradle, Gunsmith.Point(z, y), PalmUp);

    /// <summary>The same grasp, shifted by millimetres.</summary>
    public Grasp Moved(float x, float y, float z) => this with { Position = Position + Gunsmith.Point(z, y, x) };
}
