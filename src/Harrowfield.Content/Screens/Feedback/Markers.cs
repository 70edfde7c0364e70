using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Player.Feedback;
using static Harrowfield.Content.Art.Figure;

namespace Harrowfield.Content.Screens.Feedback;

/// <summary>The radar, and the markers over soldiers and objectives.</summary>
public static class Markers
{
    public const float RadarSize = 132;

    /// <summary>How far a marker's distance plate reaches above the point it marks.</summary>
    public const float ReachAbove = PlateRise + PlateHeight / 2;

    private const float PlateRise = 27, PlateWidth = 50, PlateHeight = 20, IconSize = 32;

    /// <summary>The pointer's sprite is a box this wide whose tip lies this far out from its middle, at about this size.</summary>
    private const float PointerBox = 112, PointerReach = 47, PointerTip = 14;

    /// <summary>The chevron, with its edge, takes about half of its box's 24 units each way; the lozenge nearly all.</summary>
    private const float ChevronFills = 0.55f;

    private static readonly Colour Edge = Colour.Black.WithAlpha(0.6f);

    private static readonly Sprite Dot = Paint(Circle(12, 12, 6.5f));
    private static readonly Sprite Lozenge = Paint("M12 2.5 L21.5 12 L12 21.5 L2.5 12 Z");
    private static readonly Sprite Chevron = Paint("M7 9 L12 11 L17 9 L12 17 Z");
    private static readonly Sprite Pointer = Paint("M12 0.6 L14 3.2 L12 2.6 L10 3.2 Z", edge: 0.5f);

    private static readonly Figure ViewCone = Polygon([new(50, 50), .. Arc(50, 50, 49, -45, 45).Contours[0]]);

    private static readonly Sprite Dial = new(() => new Painter(256, 256, 2.56f)
        .Fill(Circle(50, 50, 49), Theme.Night.WithAlpha(0.66f))
        .Fill(ViewCone, Theme.Text.WithAlpha(0.02f), Theme.Text.WithAlpha(0.22f))
        .Stroke(Circle(50, 50, 24) + "M50 2 V98 M2 50 H98", 0.6f, Theme.Line)
        .Stroke(Circle(50, 50, 48.8f), 1.2f, Theme.Text.WithAlpha(0.4f))
        .Solid("M50 45.5 L53.4 54 L50 52 L46.6 54 Z", 0.6f, Theme.Text)
        .ToTexture());

    private static readonly Dictionary<MarkerKind, MarkerStyle> Styles = new()
    {
        [MarkerKind.Enemy] = new(Dot, Chevron, Theme.Foe, ChevronFills),
        [MarkerKind.Ally] = new(Dot, Chevron, Theme.Friend, ChevronFills),
        [MarkerKind.Objective] = new(Lozenge, Lozenge, Theme.Accent),
    };

    /// <summary>Adds a canvas beneath the HUD's, with the radar in its top left corner.</summary>
    public static NavigationSystem Add(Entity parent)
    {
        var canvas = parent.AddCanvas("Markers", SortOrders.Hud - 1);
        var radar = canvas.AddIcon(Dial, Place.TopLeft(Theme.Padding, Theme.Padding, RadarSize, RadarSize)).Entity;
        return canvas.Add(new NavigationSystem
        {
            canvas = canvas.Get<Canvas>(),
            styles = Styles,
            iconSize = IconSize,
            plateRise = PlateRise,
            plateSize = new(PlateWidth, PlateHeight),
            pointerReach = PointerReach,
            pointerSize = PointerTip,
            panels = [radar.Get<Picture>()],
            newView = () => NewView(canvas, radar),
        });
    }

    private static MarkerView NewView(Entity canvas, Entity radar)
    {
        var indicator = canvas.AddBox("Marker", Place.Centre(IconSize, IconSize));
        var pill = indicator.AddShape("Distance", Place.Centre(0, -PlateRise, PlateWidth, PlateHeight), Theme.Night.WithAlpha(0.8f), 10).Entity;
        return new MarkerView(
            radar.AddIcon(null, Place.Centre(15, 15)),
            indicator.Add(new GroupAlpha()),
            indicator.AddIcon(null, Place.Fill()),
            indicator.AddIcon(Pointer, Place.Centre(PointerBox, PointerBox)),
            indicator.AddText("", Place.Fill(), TextStyle.Caption with { Colour = Theme.OnAccent, Weight = FontWeight.Bold }),
            pill,
            pill.AddText("", Place.Fill(), TextStyle.Caption.In(Theme.Text) with { Tracking = 0 }));
    }

    /// <summary>White with a dark edge, so that it can be tinted and shows against sky and wall alike.</summary>
    private static Sprite Paint(Figure figure, float edge = 2.4f) =>
        new(() => new Painter(144, 144, 6).Solid(figure, edge, Edge).Fill(figure).ToTexture());
}
