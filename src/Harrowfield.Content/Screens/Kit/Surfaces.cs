namespace Harrowfield.Content.Screens.Kit;

/// <summary>Canvases, panels and the stacks that arrange what is on them.</summary>
public static class Surfaces
{
    /// <summary>Room kept beside a scrolling list for its thumb.</summary>
    private const float ThumbRoom = 12;

    public static Entity AddCanvas(this Entity parent, string name, int sortOrder = SortOrders.Screen, bool active = true)
    {
        var entity = parent.AddBox(name, Place.Fill(), active);
        entity.Add(new Canvas { SortOrder = sortOrder });
        return entity;
    }

    /// <summary>A flat shape that lets the pointer through.</summary>
    public static Picture AddShape(this Entity parent, string name, Place place, Colour colour, float radius = 0) =>
        parent.AddBox(name, place).Add(new Picture { Colour = colour, CornerRadius = radius });

    /// <summary>A shape that runs from one colour to another, downwards or to the right.</summary>
    public static Picture AddGradient(this Entity parent, Place place, Colour from, Colour to, bool across = false) =>
        parent.AddBox("Gradient", place).Add(new Picture { Colour = from, GradeTo = to, GradesAcross = across });

    public static Picture AddOutline(
        this Entity parent, string name, Place place, Colour colour, float width = 2, float radius = Theme.Radius) =>
        parent.AddBox(name, place).Add(
            new Picture { Colour = Colour.Clear, OutlineColour = colour, OutlineWidth = width, CornerRadius = radius });

    /// <summary>A dark translucent panel. It stops the pointer.</summary>
    public static Entity AddPanel(this Entity parent, string name, Place place)
    {
        var panel = parent.AddShape(name, place, Theme.Panel, Theme.PanelRadius);
        (panel.OutlineWidth, panel.OutlineColour, panel.BlocksPointer) = (1, Theme.Line, true);
        return panel.Entity;
    }

    /// <summary>A lighter row or tile on a panel.</summary>
    public static Entity AddCard(this Entity parent, string name, Place place) =>
        parent.AddShape(name, place, Theme.Card, Theme.Radius).Entity;

    /// <summary>Dims and blocks all that is beneath. An opaque one also spares the renderer the 3D picture.</summary>
    public static Entity AddScrim(this Entity parent, string name, bool opaque = false)
    {
        var scrim = parent.AddBox(name, Place.Fill());
        scrim.Add(opaque
            ? new Picture { Colour = Colour.Hex(0x18222F), GradeTo = Theme.Night, BlocksPointer = true }
            : new Picture { Colour = Theme.Scrim, BlocksPointer = true });
        return scrim;
    }

    public static Entity AddRow(this Entity parent, Place place, float gap = Theme.Gap, Align align = Align.Start) =>
        parent.AddBox("Row", place).Add(new StackLayout(Axis.Horizontal) { Gap = gap, Align = align }).Entity;

    public static Entity AddColumn(this Entity parent, Place place, float gap = Theme.Gap, Align align = Align.Start) =>
        parent.AddBox("Column", place).Add(new StackLayout(Axis.Vertical) { Gap = gap, Align = align }).Entity;

    public static Entity AddGrid(this Entity parent, Place place, int columns, float gap = Theme.Gap) =>
        parent.AddBox("Grid", place).Add(new StackLayout(Axis.Vertical) { Gap = gap, Columns = columns }).Entity;

    /// <summary>A scrolling stack. Add the items, each with a length of its own, to its object.</summary>
    public static ScrollList AddScrollList(this Entity parent, string name, Place place, int columns = 1, float gap = Theme.Tight)
    {
        var list = parent.AddBox($"{name} Area", place).AddBox(name, Place.Fill(0, 0, ThumbRoom, 0));
        return list.Add(new ScrollList(list.Add(new StackLayout(Axis.Vertical) { Gap = gap, Columns = columns })));
    }
}
