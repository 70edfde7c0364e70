namespace Harrowfield.Game.Player.Feedback;

/// <summary>How much of a marker found room.</summary>
public enum LabelFit
{
    Hidden,
    IconOnly,
    WithPlate,

    /// <summary>With its distance plate under the icon instead of over it.</summary>
    PlateBelow,
}

/// <summary>
/// Puts the markers over the view down one at a time, in pixels, each where nothing put down before it lies. A marker
/// keeps its place and drops its distance plate before it gives way; one that must show moves to the nearest free spot.
/// </summary>
public sealed class LabelLayout
{
    /// <summary>How many steps of its own size a marker that must show may move, each way.</summary>
    private const int Reach = 4;

    /// <summary>Pixels between two markers, at the canvas's scale.</summary>
    private const float Gap = 2;

    /// <summary>What a marker tries at its own place, in turn. Below its icon a plate would lie on the soldier it marks.</summary>
    private static readonly LabelFit[] IconAlone = [LabelFit.IconOnly],
        ObjectiveFits = [LabelFit.WithPlate, LabelFit.PlateBelow],
        SoldierFits = [LabelFit.WithPlate, LabelFit.IconOnly];

    private readonly List<UiRect> taken = [];
    private readonly List<Vector2> steps = [];
    private float share = 1;
    private Vector2 stepCell;
    private Vector2 icon, plate, plateCentre;
    private float gap;

    /// <summary>
    /// Starts a frame, with the largest size of an icon, the size of a plate and where the plate's middle sits from the
    /// icon's.
    /// </summary>
    public void Begin(Vector2 iconSize, Vector2 plateSize, Vector2 plateOffset, float scale)
    {
        (icon, plate, plateCentre, gap) = (iconSize, plateSize, plateOffset, Gap * scale);
        taken.Clear();
        var cell = new Vector2(MathF.Max(icon.X, plate.X), icon.Y / 2 + plate.Y + MathF.Abs(plateCentre.Y)) + new Vector2(gap);
        if (cell == stepCell)
        {
            return;
        }

        stepCell = cell;
        steps.Clear();
        for (var y = -Reach; y <= Reach; y++)
        {
            for (var x = -Reach; x <= Reach; x++)
            {
                steps.Add(new Vector2(x, y) * cell);
            }
        }

        // Nearest first, and upwards before downwards, which keeps a moved marker above what it marks.
        steps.Sort((a, b) => (a.LengthSquared() + a.Y).CompareTo(b.LengthSquared() + b.Y));
    }

    /// <summary>Marks a fixed panel, or any other part of the screen, as one that no marker may cover.</summary>
    public void KeepOut(UiRect rect)
    {
        if (!rect.IsEmpty)
        {
            taken.Add(rect);
        }
    }

    /// <summary>
    /// Finds room for a marker whose icon is centred on the point, and takes it. <paramref name="iconShare"/> is how much
    /// of the largest icon's size this one fills; <paramref name="pointer"/> is the arrow of a marker at the screen's
    /// edge, as a rectangle measured from the icon's centre.
    /// </summary>
    public (LabelFit Fit, Vector2 At) Place(
        Vector2 at, bool wantsPlate, bool mustShow, UiRect? pointer = null, float iconShare = 1)
    {
        share = iconShare;

        foreach (var fit in !wantsPlate ? IconAlone : mustShow ? ObjectiveFits : SoldierFits)
        {
            if (TryTake(at, fit, pointer))
            {
                return (fit, at);
            }
        }

        if (!mustShow)
        {
            return (LabelFit.Hidden, at);
        }

        var whole = wantsPlate ? LabelFit.WithPlate : LabelFit.IconOnly;
        foreach (var step in steps)
        {
            if (TryTake(at + step, whole, pointer))
            {
                return (whole, at + step);
            }
        }

        if (TryTake(at, LabelFit.IconOnly, pointer))
        {
            return (LabelFit.IconOnly, at);
        }

        // A crowded screen still shows the way: the marker lies where it belongs.
        Add(Shape(at, whole, pointer));
        return (whole, at);
    }

    private bool TryTake(Vector2 at, LabelFit fit, UiRect? pointer)
    {
        var shape = Shape(at, fit, pointer);
        foreach (var rect in taken)
        {
            if (shape.IconRect.Overlaps(rect) || (shape.PlateRect is { } plateRect && plateRect.Overlaps(rect))
                || (shape.PointerRect is { } arrow && arrow.Overlaps(rect)))
            {
                return false;
            }
        }

        Add(shape);
        return true;
    }

    private void Add((UiRect IconRect, UiRect? PlateRect, UiRect? PointerRect) shape)
    {
        taken.Add(Grown(shape.IconRect));
        if (shape.PlateRect is { } plateRect)
        {
            taken.Add(Grown(plateRect));
        }

        if (shape.PointerRect is { } arrow)
        {
            taken.Add(arrow);
        }
    }

    private (UiRect IconRect, UiRect? PlateRect, UiRect? PointerRect) Shape(Vector2 at, LabelFit fit, UiRect? pointer) => (
        Around(at, icon * share),
        fit switch
        {
            LabelFit.WithPlate => Around(at + plateCentre, plate),
            LabelFit.PlateBelow => Around(at - plateCentre, plate),
            _ => null,
        },
        pointer is { } arrow ? new UiRect(arrow.Min + at, arrow.Max + at) : null);

    private UiRect Grown(UiRect rect) => new(rect.Min - new Vector2(gap / 2), rect.Max + new Vector2(gap / 2));

    private static UiRect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);
}
