/*
 * Renders a mesh in software by fitting it to the picture, rasterising it at three times the size
 * each way and averaging the samples of each pixel. Draw and Silhouette both go through Render and
 * differ only in whether samples are shaded. Project places the vertices, Raster finds the
 * triangle at each sample, and Shade colours it. The raster holds one band of rows at a time, so
 * pixels must be visited in row order, with each band drawn before it is sampled.
 */
namespace Harrowfield.Content.Art;

/// <summary>Draws a mesh into a smooth-edged texture with a clear background, without a window.</summary>
public static class MeshPicture
{
    private const int SamplesPerSide = 3;

    /// <summary>Pixel rows sampled at a time; all of them at once would take twenty times the picture's memory.</summary>
    private const int BandHeight = 16;

    private static readonly Vector3 KeyColour = new(1.05f, 0.98f, 0.88f);
    private static readonly Vector3 SkyColour = new(0.62f, 0.68f, 0.78f);
    private static readonly Vector3 GroundColour = new(0.34f, 0.31f, 0.29f);

    public static Texture Draw(Mesh mesh, PictureView view) => Render(mesh, view, shaded: true);

    /// <summary>The outline alone, in white, ready to be tinted.</summary>
    public static Texture Silhouette(Mesh mesh, PictureView view) => Render(mesh, view, shaded: false);

    private static Texture Render(Mesh mesh, PictureView view, bool shaded)
    {
        // The conjugate of a unit rotation is its inverse, so this turns the mesh into the
        // camera's frame.
        var toCamera = Quaternion.Conjugate(Rotations.FromAngles(view.Angles));
        var points = Project(mesh, view, toCamera);
        var raster = new Raster(view.Width * SamplesPerSide, BandHeight * SamplesPerSide, points, mesh.Indices);
        var light = view.Light.Unit();
        var pixels = new Pixel[view.Width * view.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (i % (view.Width * BandHeight) == 0)
            {
                // The band starts at a sample row, not a pixel row: at pixel row 32 it is 96.
                raster.DrawBand(i / view.Width * SamplesPerSide);
            }

            var (sum, covered) = (Vector3.Zero, 0);
            for (var sample = 0; sample < SamplesPerSide * SamplesPerSide; sample++)
            {
                // Sample 5 is column 2 of row 1 within its pixel, so for pixel column 10 it lies
                // at x 32.
                var x = i % view.Width * SamplesPerSide + sample % SamplesPerSide;
                var y = i / view.Width * SamplesPerSide + sample / SamplesPerSide;
                if (raster.TrySample(x, y, out var first, out var weights))
                {
                    covered++;
                    sum += shaded ? Shade(mesh, first, weights, toCamera, light) * view.Brightness : Vector3.One;
                }
            }

            // Clear pixels take a colour near the subject's, or filtering would draw a fringe round it.
            var colour = covered > 0 ? sum / covered : new Vector3(shaded ? 0.2f : 1);
            // Colour is averaged over the covered samples but alpha over all nine. With 4 covered,
            // alpha is 0.44 and the colour stays at full strength, so edges do not darken.
            pixels[i] = new Colour(colour.X, colour.Y, colour.Z, covered / (float)(SamplesPerSide * SamplesPerSide)).ToPixel();
        }

        return new Texture(view.Width, view.Height, pixels);
    }

    /// <summary>Each vertex in samples from the top left corner, with its depth.</summary>
    private static Vector3[] Project(Mesh mesh, PictureView view, Quaternion toCamera)
    {
        var points = Array.ConvertAll(mesh.Vertices, vertex => toCamera.Turn(vertex.Position));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // A given frame is measured in place of the mesh, so different meshes drawn with the same
        // view keep one scale and position.
        foreach (var point in view.Frame is { } frame ? Corners(frame.Min, frame.Max).Select(at => toCamera.Turn(at)) : points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The tighter axis decides, and the margin is taken off both sides: 100 pixels over 2
        // metres with a margin of 0.1 gives 40 pixels to the metre.
        var scale = MathF.Min(view.Width / (max.X - min.X), view.Height / (max.Y - min.Y)) * (1 - 2 * view.Margin);
        var (centre, middle) = ((min + max) / 2, new Vector3(view.Width, view.Height, 0) / 2);
        // Y is negated because picture rows run downwards. Depth is left out of the fit, and
        // nothing is divided by it, so there is no perspective.
        return Array.ConvertAll(points, point => ((point - centre) * new Vector3(scale, -scale, 1) + middle) * SamplesPerSide);
    }

    /// <summary>
    /// The three low bits of i choose the maximum on X, Y and Z: 5 gives maximum X, minimum Y and
    /// maximum Z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Vector3 min, Vector3 max) => Enumerable.Range(0, 8)
        .Select(i => new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z));

    /// <summary>
    /// Blends the triangle whose corners start at first in the index list. The light is not turned
    /// as the normals are, so it stays fixed to the camera whatever the view's angles.
    /// </summary>
    private static Vector3 Shade(Mesh mesh, int first, Vector3 weights, Quaternion toCamera, Vector3 light)
    {
        var (normal, paint, gloss) = (Vector3.Zero, Vector3.Zero, 0f);
        for (var corner = 0; corner < 3; corner++)
        {
            ref readonly var vertex = ref mesh.Vertices[mesh.Indices[first + corner]];
            normal += vertex.Normal * weights[corner];
            paint += new Vector3(vertex.Colour.R, vertex.Colour.G, vertex.Colour.B) * (weights[corner] / 255);
            gloss += vertex.Gloss * weights[corner] / 255;
        }

        // Blending shortens normals that differ, so the length is restored before lighting.
        normal = toCamera.Turn(normal).Unit();
        var diffuse = Vector3.Lerp(GroundColour, SkyColour, normal.Y * 0.5f + 0.5f)
            + KeyColour * MathF.Max(0, Vector3.Dot(normal, light));
        // The viewer lies towards negative Z, so this is the direction halfway between light and
        // viewer.
        var highlight = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (light - Vector3.UnitZ).Unit())), 24) * gloss * 0.5f;

        // A cool rim lifts dark subjects off dark panels.
        var grazing = 1 - MathF.Abs(normal.Z);
        // Highlight and rim are not multiplied by the paint, so they show even on black.
        return paint * diffuse + KeyColour * highlight + SkyColour * (grazing * grazing * 0.16f);
    }
}
