using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Engine.Ui;

/// <summary>A part of the interface. It fills its object's <see cref="UiBox"/>, or the nearest one above it.</summary>
public abstract class Widget : Component
{
    internal UiFrame Frame;

    /// <summary>Where the widget was last laid out, in window pixels.</summary>
    public UiRect ScreenRect => Frame.Bounds;

    public UiBox Box => Entity.Get<UiBox>();

    /// <summary>Whether it stops the pointer from reaching what lies beneath.</summary>
    internal virtual bool TakesPointer => false;

    /// <summary>Whether a press at this point, in window pixels, lands on the widget.</summary>
    internal virtual bool Reaches(Vector2 point) => Frame.Contains(point);

    /// <summary>Changes the frame of this object and all below it.</summary>
    internal virtual void Affect(ref UiFrame frame)
    {
    }

    internal virtual void Paint(UiDrawList list)
    {
    }
}
