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

    // Where each view's marker stands this frame and whether it asks for a distance plate, and the plates placed.
    private readonly List<(Vector2 At, bool WantsPlate)> markers = [];
    private readonly List<Vector2> plates = [];

    public required Canvas canvas;
    public required Func<MarkerView> newView;
    public required IReadOnlyDictionary<MarkerKind, MarkerStyle> styles;

    /// <summary>Whether soldiers are marked in the view as well as on the radar. Objectives always are.</summary>
    public bool useIndicators = true;

    /// <summary>Canvas units at the top of the view that hold status text, which no marker may cover.</summary>
    public float clearTop;

    /// <summary>A distance plate's size in canvas units, so that a soldier's plate can give way to one it would lie on.</summary>
    public Vector2 plateSize;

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

        KeepPlatesApart(elements);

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
        markers[index] = (anchor with { Y = MathF.Max(anchor.Y, LowestTopAnchor()) }, isGuide);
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
    /// Soldiers who stand together would pile their distances one on another, so only the first of them keeps its
    /// plate. An objective's plate always shows, and the soldiers' give way to it.
    /// </summary>
    private void KeepPlatesApart(List<NavigationElement> elements)
    {
        // A window with no area has nothing to pile up.
        var window = Display.WindowSize;
        var scale = window.Width <= 0 || window.Height <= 0 ? 0 : Canvas.ScaleFor(window);
        var reach = scale == 0 ? default : new Vector2(plateSize.X / window.Width, plateSize.Y / window.Height) * scale;
        plates.Clear();
        foreach (var objectives in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < elements.Count; i++)
            {
                if ((elements[i].kind == MarkerKind.Objective) != objectives)
                {
                    continue;
                }

                var (at, wantsPlate) = markers[i];
                var shown = wantsPlate && (objectives || !LiesOnAPlate(at, reach));
                views[i].DistancePlate.SetActive(shown);
                if (shown)
                {
                    plates.Add(at);
                }
            }
        }
    }

    private bool LiesOnAPlate(Vector2 anchor, Vector2 reach)
    {
        foreach (var placed in plates)
        {
            if (MathF.Abs(placed.X - anchor.X) < reach.X && MathF.Abs(placed.Y - anchor.Y) < reach.Y)
            {
                return true;
            }
        }

        return false;
    }
}
