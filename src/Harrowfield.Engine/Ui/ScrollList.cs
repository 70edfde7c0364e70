using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Engine.Ui;

/// <summary>Clips the stack on its object to the box and scrolls it by wheel or drag.</summary>
public sealed class ScrollList(StackLayout stack) : Control
{
    private const float UnitsPerNotch = 80;
    private const float GlideRate = 18;
    private const float ThumbWidth = 4;
    private const float ThumbMargin = 6;

    private float target;

    /// <summary>How far the list has been scrolled from its start, in canvas units.</summary>
    public float Offset { get; private set; }

    /// <summary>The largest offset, as last laid out.</summary>
    public float Range => MathF.Max(0, stack.Extent - Vector2.Dot(Frame.Size, Direction));

    /// <summary>The offset as a fraction of the range.</summary>
    public float Fraction => Scalar.Fraction(0, Range, Offset);

    private Vector2 Direction => stack.Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void JumpTo(float offset) => Offset = target = MathF.Max(0, offset);

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(float offset) => target = MathF.Max(0, offset);

    internal void Wheel(float notches) => ScrollTo(target - notches * UnitsPerNotch);

    /// <summary>Turns this list's frame into that of its content.</summary>
    internal void Enter(ref UiFrame frame)
    {
        (target, Offset) = (MathF.Min(target, Range), MathF.Min(Offset, Range));
        frame.Clip = frame.Clip.Intersect(frame.Bounds);
        frame.Shift(-Offset * Direction);
    }

    internal override void Drag(Vector2 point, Vector2 movement) =>
        JumpTo(Offset - Vector2.Dot(movement, Direction) / Frame.CanvasScale);

    internal override void Tick(float realDelta) =>
        Offset = MathF.Abs(target - Offset) < 0.5f ? target : Scalar.Lerp(Offset, target, GlideRate * realDelta);

    /// <summary>A thumb just outside the box shows that there is more to see.</summary>
    internal override void Paint(UiDrawList list)
    {
        if (Range <= 0)
        {
            return;
        }

        var across = Vector2.One - Direction;
        var view = Vector2.Dot(Frame.Size, Direction);
        var length = view * view / stack.Extent;
        var corner = across * (Frame.Size + new Vector2(ThumbMargin)) + Direction * (view - length) * Fraction;
        list.Use(null, Frame.Clip);
        list.Quad(Frame, UiRect.FromSize(corner, across * ThumbWidth + Direction * length), Colour.White.WithAlpha(0.3f));
    }
}
