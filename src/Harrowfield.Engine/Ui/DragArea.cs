namespace Harrowfield.Engine.Ui;

/// <summary>An unseen box that reports presses and drags.</summary>
public sealed class DragArea : Control
{
    public event Action? Pressed;

    /// <summary>Raised with the pointer's movement in canvas units, Y down.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? Released;

    internal override void Press(Vector2 point) => Raise(Pressed);

    internal override void Drag(Vector2 point, Vector2 movement) => Raise(Dragged, movement / Frame.CanvasScale);

    internal override void Release(bool inside) => Raise(Released);
}
