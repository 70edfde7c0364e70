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

    public required Canvas canvas;
    public required Func<MarkerView> newView;
    public required IReadOnlyDictionary<MarkerKind, MarkerStyle> styles;

    /// <summary>Whether soldiers are marked in the view as well as on the radar. Objectives always are.</summary>
    public bool useIndicators = true;

    /// <summary>Canvas units at the top of the view that hold status text, which no marker may cover.</summary>
    public float clearTop;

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
            }

            ShowBlip(views[i], elements[i], camera!.Entity);
            ShowIndicator(views[i], elements[i], camera);
        }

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

    private void ShowIndicator(MarkerView view, NavigationElement element, Camera camera)
    {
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
        view.Indicator.Box.AnchorAt(anchor with { Y = MathF.Max(anchor.Y, LowestTopAnchor()) });
        view.Icon.Sprite = style.Icon;
        view.Icon.Colour = view.Pointer.Colour = element.tint ?? style.Colour;
        view.Pointer.Enabled = outside;
        view.Caption.Text = element.caption;
        view.DistancePlate.SetActive(isGuide);
        view.Distance.Write($"{(int)local.Length()} m");

        // A marker fades under the crosshair, where it would hide the target.
        view.Indicator.Alpha = Scalar.Lerp(FaintestOnCrosshair, 1, place.Length() / FadeReach);
    }
}
