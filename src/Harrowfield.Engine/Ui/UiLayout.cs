/*
 * Flattens the objects under the registered canvases into one list in paint order, which drawing
 * reads forwards and TopAt searches backwards. Arrange rebuilds that list from nothing, and Visit
 * recurses with the frame passed by value, so a change reaches an object's descendants but not its
 * siblings. An added or removed canvas affects the list only at the next Arrange, and
 * CanvasesChanged stays true until then.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Ui;

/// <summary>Walks the canvases and lists every visible widget, back to front, with its place on the screen.</summary>
internal sealed class UiLayout
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> widgets = [];

    /// <summary>
    /// A view of the list's own storage, so do not keep it across Arrange, which refills that list.
    /// </summary>
    public ReadOnlySpan<Widget> Widgets => CollectionsMarshal.AsSpan(widgets);

    /// <summary>Whether a canvas has come or gone since the last walk.</summary>
    public bool CanvasesChanged { get; private set; }

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        CanvasesChanged = true;
    }

    public void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        CanvasesChanged = true;
    }

    public void Arrange(PixelSize window)
    {
        var pixels = new Vector2(window.Width, window.Height);
        // The floor keeps the division below finite when the scale comes out as zero.
        var scale = MathF.Max(0.01f, Canvas.ScaleFor(window));
        var whole = new UiFrame
        {
            ToScreen = Matrix3x2.CreateScale(scale),
            Size = pixels / scale,
            Clip = new(Vector2.Zero, pixels),
            Alpha = 1,
            CanvasScale = scale,
        };

        CanvasesChanged = false;
        widgets.Clear();
        // Sort is not stable, so Serial settles equal sort orders and keeps the order the same
        // from frame to frame.
        canvases.Sort(static (a, b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial)));
        foreach (var canvas in canvases)
        {
            Visit(canvas.Entity, whole);
        }
    }

    public int IndexOf(Widget widget) => widget.IsRunning ? widgets.LastIndexOf(widget) : -1;

    /// <summary>The topmost widget that stops the pointer at a point.</summary>
    public Widget? TopAt(Vector2 point)
    {
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is { TakesPointer: true, IsRunning: true } widget && widget.Reaches(point))
            {
                return widget;
            }
        }

        return null;
    }

    private void Visit(Entity entity, UiFrame frame)
    {
        entity.Find<UiBox>()?.Enter(ref frame);
        foreach (var component in entity.Components)
        {
            if (component is Widget { Enabled: true } widget)
            {
                widget.Affect(ref frame);
            }
        }

        // A second pass, so that every widget here stores a frame that all the Affect calls have
        // already changed, whatever the component order.
        ScrollList? scroll = null;
        foreach (var component in entity.Components)
        {
            if (component is Widget { Enabled: true } widget)
            {
                widget.Frame = frame;
                widgets.Add(widget);
                (widget as StackLayout)?.Arrange(frame.Size);
                scroll ??= widget as ScrollList;
            }
        }

        // Entered after the frames are stored, so it alters the children's frame and not the
        // list's own.
        scroll?.Enter(ref frame);
        foreach (var child in entity.Children)
        {
            // A child with its own canvas is skipped, because canvases are walked from the list,
            // starting at the whole window.
            if (child.IsOn && child.Find<Canvas>() is null)
            {
                Visit(child, frame);
            }
        }
    }
}
