namespace Harrowfield.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up the boxes of its active children in a row, a column or a grid. See <see cref="Place.Item"/>.</summary>
public sealed class StackLayout(Axis axis) : Widget
{
    public Axis Axis { get; } = axis;
    public float Gap { get; set; }

    /// <summary>Where the children gather along the stack when they do not fill it.</summary>
    public Align Align { get; set; }

    /// <summary>Above 1, a vertical stack is a grid of this many equal columns. A row is as tall as its first child.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>The length that the children took when last laid out.</summary>
    public float Extent { get; private set; }

    internal void Arrange(Vector2 size)
    {
        var (length, breadth) = Axis == Axis.Horizontal ? (size.X, size.Y) : (size.Y, size.X);
        var share = Measure(length);
        var laneBreadth = (breadth - Gap * (Columns - 1)) / Columns;
        var start = MathF.Max(0, length - Extent) * (int)Align / 2;
        var (index, lineLength) = (0, 0f);
        foreach (var child in Entity.Children)
        {
            if (BoxOf(child) is not { } box)
            {
                continue;
            }

            var (wanted, lane) = (AlongFirst(box.Size), index++ % Columns);
            if (lane == 0)
            {
                start += index > 1 ? lineLength + Gap : 0;
                lineLength = wanted.X > 0 ? wanted.X : share;
            }

            var cell = new Vector2(lineLength, wanted.Y > 0 ? wanted.Y : laneBreadth);
            var corner = new Vector2(start, lane * (laneBreadth + Gap) + (laneBreadth - cell.Y) / 2);
            box.Cell = UiRect.FromSize(AlongFirst(corner), AlongFirst(cell));
        }
    }

    private static UiBox? BoxOf(Entity child) => child.IsOn ? child.Find<UiBox>() : null;

    /// <summary>Works out the extent and returns the length of each line that has none of its own.</summary>
    private float Measure(float length)
    {
        var (taken, sharers, index) = (-Gap, 0, 0);
        foreach (var child in Entity.Children)
        {
            if (BoxOf(child) is { } box && index++ % Columns == 0)
            {
                var wanted = AlongFirst(box.Size).X;
                taken += MathF.Max(0, wanted) + Gap;
                sharers += wanted > 0 ? 0 : 1;
            }
        }

        Extent = MathF.Max(taken, sharers > 0 ? length : 0);
        return sharers > 0 ? (Extent - taken) / sharers : 0;
    }

    /// <summary>Converts between (x, y) and (along, across), either way.</summary>
    private Vector2 AlongFirst(Vector2 value) => Axis == Axis.Horizontal ? value : new(value.Y, value.X);
}
