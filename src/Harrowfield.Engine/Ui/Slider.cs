namespace Harrowfield.Engine.Ui;

/// <summary>A value chosen by dragging along the box. It clamps, and reports every change, from code too.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Filled in step with the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Moved along its parent in step with the value.</summary>
    public UiBox? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            if (field != before)
            {
                Raise(Changed, field);
            }
        }
    }

    public float Fraction => Scalar.Fraction(Min, Max, Value);

    internal override void Affect(ref UiFrame frame)
    {
        base.Affect(ref frame);
        Bar?.Fill = Fraction;
        Handle?.AnchorAt(new(Fraction, 0.5f));
    }

    internal override void Press(Vector2 point) => Value = Scalar.Lerp(Min, Max, Frame.PointToLocal(point).X / Frame.Size.X);

    internal override void Drag(Vector2 point, Vector2 movement) => Press(point);
}
