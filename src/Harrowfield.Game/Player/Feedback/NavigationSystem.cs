namespace Harrowfield.Game.Player.Feedback;

/// <summary>Draws every <see cref="NavigationElement"/> on the radar and over the player's view.</summary>
public sealed class NavigationSystem : Behaviour
{
    /// <summary>Metres from the middle of the radar to its rim. Whatever is farther sits on the rim.</summary>
    public const float RadarRange = 45;

    /// <summary>The radar's rim, and the oval that objectives out of view sit on, from middle (0) to edge (1).</summary>
    private const float RadarRim = 0.9f, ScreenRim = 0.62f;

    /// <summary>
    /// How faint a marker is on the crosshair, and from how far out it starts to fade: faint enough that a soldier
    /// standing behind it can still be aimed at through the sights.
    /// </summary>
    private const float FaintestOnCrosshair = 0.1f, FadeReach = 0.3f;

    /// <summary>The least depth in front of or behind the eye that a marker is placed by, so that none divides by 0.</summary>
    private const float LeastDepth = 0.01f;

    /// <summary>How far from the middle of the view a soldier's marker goes before it is dropped, the edge being 1.</summary>
    private const float SoldierMarkerReach = 1.5f;

    private readonly List<MarkerView> views = [];

    // Where each view's marker would stand this frame, and what the layout needs to know of it.
    private readonly List<Marker> markers = [];
    private readonly List<int> order = [];
    private readonly LabelLayout layout = new();
    private Comparison<int>? byRank;

    public required Canvas canvas;
    public required Func<MarkerView> newView;
    public required IReadOnlyDictionary<MarkerKind, MarkerStyle> styles;

    /// <summary>Whether soldiers are marked in the view as well as on the radar. Objectives always are.</summary>
    public bool useIndicators = true;

    /// <summary>Canvas units at the top of the view that hold status text, which no marker may cover.</summary>
    public float clearTop;

    /// <summary>The sizes, in canvas units, of a marker's icon and distance plate, and how far the plate's middle is above the icon's.</summary>
    public float iconSize, plateRise;

    public Vector2 plateSize;

    /// <summary>The arrow's tip: how far from the icon's centre it reaches, and its size, in canvas units.</summary>
    public float pointerReach, pointerSize;

    /// <summary>Half the side of the square about the middle of the view that the sight takes while aiming, in shares of its height.</summary>
    public float sightPicture = 0.2f;

    /// <summary>Parts of this canvas, such as the radar, that no marker may cover.</summary>
    public List<Widget> panels = [];

    public static NavigationSystem? instance => Live<NavigationSystem>.Instance;

    protected override void OnWake() => Live<NavigationSystem>.Instance = this;

    protected override void OnAfterFrame()
    {
        var camera = Visuals.MainCamera;
        canvas.Enabled = camera != null && camera == Visuals.ViewCamera;
        if (!canvas.Enabled)
        {
            return;
        }

        var elements = NavigationElement.All;
        for (var i = 0; i < elements.Count; i++)
        {
            if (i == views.Count)
            {
                views.Add(newView());
                markers.Add(default);
            }

            ShowBlip(views[i], elements[i], camera!.Entity);
            ShowIndicator(i, elements[i], camera);
        }

        LayOut(elements);

        for (var i = elements.Count; i < views.Count; i++)
        {
            views[i].Blip.Entity.Hide();
            views[i].Indicator.Entity.Hide();
        }
    }

    /// <summary>The share of the view's height from its top that <see cref="clearTop"/> keeps free.</summary>
    private float LowestTopAnchor()
    {
        var window = Display.WindowSize;
        return window.Height <= 0 ? 0 : clearTop * Canvas.ScaleFor(window) / window.Height;
    }

    private static Vector2 Anchor(Vector2 fromMiddle) => new(0.5f + fromMiddle.X / 2, 0.5f - fromMiddle.Y / 2);

    private void ShowBlip(MarkerView view, NavigationElement element, Entity eye)
    {
        var offset = Rotations.FromYaw(-eye.Forward.Yaw()).Turn(element.Entity.Position - eye.Position).Flat();
        var place = Vectors.MoveTowards(default, offset / RadarRange, 1) * RadarRim;
        var style = styles[element.kind];
        view.Blip.Entity.Show();
        view.Blip.Box.AnchorAt(Anchor(new(place.X, place.Z)));
        (view.Blip.Sprite, view.Blip.Colour) = (style.Blip, element.tint ?? style.Colour);
    }

    private void ShowIndicator(int index, NavigationElement element, Camera camera)
    {
        var view = views[index];
        markers[index] = default;
        var point = element.Entity.Position + Vector3.UnitY * element.height;
        var local = camera.Entity.DirectionToLocal(point - camera.Entity.Position);
        var place = new Vector2(local.X, local.Y) / camera.HalfExtent / MathF.Max(local.Z, LeastDepth);
        var isGuide = element.kind == MarkerKind.Objective || element.pointedOut;
        var outside = local.Z <= 0 || (isGuide ? place.Length() > ScreenRim : place.Length() > SoldierMarkerReach);
        var shown = element.showIndicator && (isGuide || (useIndicators && !outside));
        view.Indicator.Entity.SetActive(shown);
        if (!shown)
        {
            return;
        }

        if (outside)
        {
            // What is behind slides down the sides as the player turns away, and is at the bottom when dead astern.
            var towards = local.Z > 0 ? place : new Vector2(local.X, MathF.Min(local.Z, -LeastDepth));
            place = Vector2.Normalize(towards) * ScreenRim;
            view.Pointer.Entity.LocalAngles = new(0, 0, MathF.Atan2(-place.X, place.Y) * Scalar.RadToDeg);
        }

        var style = styles[element.kind];
        var anchor = Anchor(place);
        markers[index] = new Marker(
            anchor with { Y = MathF.Max(anchor.Y, LowestTopAnchor()) }, isGuide, true, local.Length(), outside ? place : null);
        view.Indicator.Box.AnchorAt(markers[index].At);
        view.Icon.Sprite = style.Icon;
        view.Icon.Colour = view.Pointer.Colour = element.tint ?? style.Colour;
        view.Pointer.Enabled = outside;
        view.Caption.Text = element.caption;
        view.Distance.Write($"{(int)local.Length()} m");

        // A marker fades under the crosshair, where it would hide the target.
        view.Indicator.Alpha = Scalar.Lerp(FaintestOnCrosshair, 1, place.Length() / FadeReach);
    }

    /// <summary>
    /// Lays the markers out so that none covers another, a fixed panel or, while aiming, the sight: objectives first,
    /// then the soldiers from the nearest out. A soldier's marker that finds no room at its place is left off the view,
    /// and stays on the radar.
    /// </summary>
    private void LayOut(List<NavigationElement> elements)
    {
        var window = Display.WindowSize;
        if (window.Width <= 0 || window.Height <= 0)
        {
            return;
        }

        var scale = Canvas.ScaleFor(window);
        var size = new Vector2(window.Width, window.Height);
        layout.Begin(new Vector2(iconSize * scale), plateSize * scale, new Vector2(0, -plateRise * scale), scale);
        foreach (var panel in FixedPanel.All)
        {
            // A panel that has faded away leaves its place to the markers.
            if (panel.Entity.FindAbove<GroupAlpha>() is not { Alpha: <= 0 })
            {
                layout.KeepOut(panel.Widget.ScreenRect);
            }
        }

        foreach (var panel in panels)
        {
            layout.KeepOut(panel.ScreenRect);
        }

        // A scope's picture fills the view, so nothing is marked over it; an open sight or a red dot takes its middle.
        var scoped = FPSPlayer.instance is { zoomed: true } player && player.WeaponBehaviorComponent.Scope.IsScoped;
        if (FPSPlayer.instance is { zoomed: true })
        {
            var half = scoped ? size : new Vector2(sightPicture * window.Height);
            layout.KeepOut(new UiRect(size / 2 - half, size / 2 + half));
        }

        order.Clear();
        for (var i = 0; i < elements.Count; i++)
        {
            if (markers[i].Shown)
            {
                order.Add(i);
            }
        }

        order.Sort(byRank ??= ByRank);
        foreach (var i in order)
        {
            var marker = markers[i];
            var pointer = marker.Pointing is { } towards ? PointerRect(towards, scale) : (UiRect?)null;
            var (fit, at) = layout.Place(
                marker.At * size, marker.WantsPlate, elements[i].kind == MarkerKind.Objective && !scoped, pointer, styles[elements[i].kind].Fills);
            views[i].Indicator.Entity.SetActive(fit != LabelFit.Hidden);
            views[i].Indicator.Box.AnchorAt(at / size);
            var plate = views[i].DistancePlate;
            plate.SetActive(fit is LabelFit.WithPlate or LabelFit.PlateBelow);
            plate.Get<UiBox>().Position = new Vector2(0, fit == LabelFit.PlateBelow ? plateRise : -plateRise);
        }
    }

    private int ByRank(int a, int b)
    {
        var elements = NavigationElement.All;
        return (Rank(elements[a]), markers[a].Distance).CompareTo((Rank(elements[b]), markers[b].Distance));
    }

    private static int Rank(NavigationElement element) =>
        element.kind == MarkerKind.Objective ? 0 : element.pointedOut ? 1 : 2;

    /// <summary>The tip of the arrow that points off the screen, about the marker's centre, with Y down.</summary>
    private UiRect PointerRect(Vector2 towards, float scale)
    {
        var tip = Vector2.Normalize(new Vector2(towards.X, -towards.Y)) * pointerReach * scale;
        var half = new Vector2(pointerSize * scale / 2);
        return new UiRect(tip - half, tip + half);
    }

    /// <param name="At">Where the icon's centre would be, in shares of the window from its top left.</param>
    /// <param name="Pointing">Towards the place off the screen that it points to, for a marker at the edge.</param>
    private readonly record struct Marker(Vector2 At, bool WantsPlate, bool Shown, float Distance, Vector2? Pointing);
}
