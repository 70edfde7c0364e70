using System.Runtime.CompilerServices;

namespace Harrowfield.Desktop.Rendering;

/// <summary>What one camera sees in one frame.</summary>
internal readonly struct View
{
    /// <summary>The share of the depth range, at its near end, that overlay cameras draw in.</summary>
    public const double OverlayDepth = 0.05;

    /// <summary>
    /// Each column is a side of the view, facing in; <see cref="reaches"/> holds their directions without signs.
    /// </summary>
    private readonly Matrix4x4 sides, reaches;

    private readonly float farClip;

    public View(Camera camera, ReadOnlySpan<BurningFlash> flashes, PixelSize size)
    {
        (Size, IsOverlay, HasSky) = (size, camera.Clear == ClearMode.Overlay, camera.Clear == ClearMode.Sky);
        (Eye, Right, Up, Forward) = (camera.Entity.Position, camera.Entity.Right, camera.Entity.Up, camera.Entity.Forward);
        (HalfExtent, Mask, farClip) = (camera.HalfExtent, camera.CullingMask, camera.FarClip);

        var (near, far) = (camera.NearClip, camera.FarClip);
        var projection = new Matrix4x4(
            1 / HalfExtent.X, 0, 0, 0,
            0, 1 / HalfExtent.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        sides = WorldToClip * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);
        reaches = Matrix4x4.Create(Vector4.Abs(sides.X), Vector4.Abs(sides.Y), Vector4.Abs(sides.Z), Vector4.Zero);

        var brightest = 0f;
        foreach (var flash in flashes)
        {
            var weight = flash.Strength * flash.Kind.Range / (flash.Kind.Range + flash.Position.DistanceTo(Eye));
            if (weight * flash.Kind.Colour.R > brightest && Sees(new Box(flash.Position, new Vector3(flash.Kind.Range))))
            {
                (brightest, Flash) = (weight * flash.Kind.Colour.R, flash);
            }
        }
    }

    public PixelSize Size { get; }
    public bool IsOverlay { get; }
    public bool HasSky { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector2 HalfExtent { get; }
    public LayerMask Mask { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>The one flash that lights this picture: the one that would show most.</summary>
    public BurningFlash? Flash { get; }

    /// <summary>Tests the box against the four sides of the view at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Sees(in Box box)
    {
        var inside = Vector4.Transform(box.Centre, sides) + Vector4.Transform(box.Half, reaches);
        return Vector4.GreaterThanAll(inside, Vector4.Zero) && box.DistanceTo(Eye) < farClip;
    }

    public bool FlashReaches(Box box) => Flash is { } flash && box.DistanceTo(flash.Position) < flash.Kind.Range;
}
