using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering;

/// <summary>The block that frame.glsl declares.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameData
{
    /// <summary>The width of an outline as a share of half the picture's height.</summary>
    private const float OutlineWidth = 0.007f;

    /// <summary>How far, in texels, a read of the sun's shadow may be nudged, which softens the steps of its edge.</summary>
    private const float ShadowNudge = 1.6f;

    private readonly Matrix4x4 worldToClip, worldToShadow;
    private readonly Vector4 eye, toSun;
    private readonly Colour sunLight, skyLight, groundLight, horizon;
    private readonly Vector4 fog, flashPlace;
    private readonly Colour flashLight;
    private readonly Vector4 shadowGrain = new(ShadowNudge / SunShadows.Size, ShadowNudge / SunShadows.Size, 0, 0);

    /// <summary>
    /// Sends every point to the eye's own place in the shadow map. The weapon in hand reaches through a wall that the
    /// player stands against, and there its own place would lie in the wall's shadow and show the wall's edge across
    /// the barrel; lit as the eye is, it is whole, in the sun or in the shade that the player stands in.
    /// </summary>
    private static Matrix4x4 AtEye(Vector3 eye, Matrix4x4 worldToMap)
    {
        var place = Vector3.Transform(eye, worldToMap);
        return new Matrix4x4(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, place.X, place.Y, place.Z, 1);
    }

    /// <summary>Whether everything but the flash is the same, which is all that a surface out of the flash's reach shows.</summary>
    public bool LightsAlike(in FrameData other) =>
        (worldToClip, worldToShadow, eye, toSun, fog, shadowGrain) ==
            (other.worldToClip, other.worldToShadow, other.eye, other.toSun, other.fog, other.shadowGrain)
        && (sunLight, skyLight, groundLight, horizon) == (other.sunLight, other.skyLight, other.groundLight, other.horizon);

    /// <summary>The width of an outline in pixels.</summary>
    public static float OutlinePixels(PixelSize picture) => OutlineWidth * picture.Height / 2;

    public FrameData(in View view, VisualWorld world, SunShadows shadows)
    {
        var (sky, range) = (world.Sky, world.VisibleFog);
        (worldToClip, worldToShadow) = (view.WorldToClip, view.IsOverlay ? AtEye(view.Eye, shadows.WorldToMap) : shadows.WorldToMap);
        (eye, toSun) = (new Vector4(view.Eye, shadows.TexelSize), new Vector4(sky.ToSun, view.HalfExtent.Y));
        (sunLight, skyLight, groundLight, horizon) = (sky.SunLight, sky.SkyLight, sky.GroundLight, sky.Horizon);

        var thickening = 1 / MathF.Max(range.End - range.Start, 1);
        fog = new Vector4(
            thickening, -range.Start * thickening, OutlineWidth * view.HalfExtent.Y / view.HalfExtent.X, OutlineWidth);
        if (view.Flash is { } flash)
        {
            flashPlace = new Vector4(flash.Position, 1 / (flash.Kind.Range * flash.Kind.Range));
            flashLight = flash.Kind.Colour.Shade(flash.Strength);
        }
    }
}
