namespace Harrowfield.Engine.Ui;

/// <summary>An anchored rectangle. Its object's local scale and roll apply about the pivot.</summary>
public sealed class UiBox(Place place) : Widget
{
    public Place Place { get; set; } = place;

    /// <summary>The pivot's distance from the anchors in canvas units, Y down.</summary>
    public Vector2 Position
    {
        get => Place.Position;
        set => Place = Place with { Position = value };
    }

    public Vector2 Size
    {
        get => Place.Size;
        set => Place = Place with { Size = value };
    }

    /// <summary>The room that a stack gave this box, which then takes the place of its anchors and size.</summary>
    internal UiRect? Cell { get; set; }

    /// <summary>Pins the pivot to a point of the parent, from (0, 0) at its top left to (1, 1) at its bottom right.</summary>
    public void AnchorAt(Vector2 fraction) => Place = Place with { AnchorMin = fraction, AnchorMax = fraction };

    /// <summary>Turns the parent's frame into this box's.</summary>
    internal void Enter(ref UiFrame frame)
    {
        var span = Cell ?? new UiRect(frame.Size * Place.AnchorMin, frame.Size * Place.AnchorMax);
        var size = Vector2.Max(Vector2.Zero, Cell is null ? span.Size + Size : span.Size);
        frame.Shift(span.Min + span.Size * Place.Pivot + Position);

        var (scale, rotation) = (Entity.LocalScale, Entity.LocalRotation);
        if (scale != Vector3.One || !rotation.IsIdentity)
        {
            // A positive roll turns anticlockwise, which with Y down is a negative angle.
            var roll = 2 * MathF.Atan2(rotation.Z, rotation.W);
            frame.ToScreen = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(-roll) * frame.ToScreen;
        }

        frame.Shift(-size * Place.Pivot);
        frame.Size = size;
    }
}

public static class UiBoxes
{
    /// <summary>Adds a child object with a box.</summary>
    public static Entity AddBox(this Entity parent, string name, Place place, bool active = true)
    {
        var child = parent.AddChild(name, active: active);
        child.Add(new UiBox(place));
        return child;
    }
}
