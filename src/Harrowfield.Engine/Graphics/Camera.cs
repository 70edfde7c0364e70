namespace Harrowfield.Engine.Graphics;

public enum ClearMode
{
    Sky,

    /// <summary>Starts from the camera's background colour.</summary>
    Colour,

    /// <summary>Draws over the picture of the cameras before it, in front of all of it. Alone it draws nothing.</summary>
    Overlay,
}

/// <summary>Looks along its object's forward direction and fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 600;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; init; }

    public ClearMode Clear { get; set; }
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Whether this is the scene's <see cref="VisualWorld.MainCamera"/>.</summary>
    public bool IsMain { get; init; }

    /// <summary>Whether each picture keeps a trace of the ones before it.</summary>
    public bool MotionBlur { get; set; }

    /// <summary>Half the picture's width and height one metre in front of the camera.</summary>
    public Vector2 HalfExtent => new Vector2(App.Display.WindowSize.Aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);

    /// <summary>X and Y run 0 to 1 from the bottom left corner; Z is metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Entity.DirectionToLocal(point - Entity.Position);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new Vector3(new Vector2(local.X, local.Y) / (HalfExtent * depth * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var across = (new Vector2(viewport.X, viewport.Y) * 2 - Vector2.One) * HalfExtent;
        return Entity.Position + Entity.DirectionToWorld(new Vector3(across, 1) * viewport.Z);
    }

    protected override void OnWake()
    {
        if (IsMain)
        {
            App.Visuals.MainCamera = this;
        }
    }

    protected override void OnEnable() => App.Visuals.Add(this);

    protected override void OnDisable() => App.Visuals.Remove(this);
}
