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

    /// <summary>The knob hangs half out over either end, and a press on any of it takes the slider.</summary>
    internal override bool Reaches(Vector2 point) =>
        Frame.Contains(point) || (Handle is { IsRunning: true } handle && handle.Frame.Contains(point));

    /// <summary>A press within half a knob of an end takes that end, which the knob would cover there anyway.</summary>
    internal override void Press(Vector2 point)
    {
        var (along, length) = (Frame.PointToLocal(point).X, Frame.Size.X);
        var reach = Handle is null ? 0 : Handle.Frame.Size.X / 2;
        Value = along <= reach ? Min : along >= length - reach ? Max : Scalar.Lerp(Min, Max, along / length);
    }

    internal override void Drag(Vector2 point, Vector2 movement) => Press(point);
}
