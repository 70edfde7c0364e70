namespace Harrowfield.Content.Art;

public enum Smoothing
{
    /// <summary>Every face is flat.</summary>
    None,

    /// <summary>Round about the axis, with a crease at each ring.</summary>
    Around,

    Full,
}

/// <summary>The one solid that all the others are made from: a skin over a row of rings.</summary>
public static class Lofting
{
    /// <summary>Skins rings that have the same number of points. The faces point outwards whichever way the rings run.</summary>
    public static MeshBuilder Loft(
        this MeshBuilder mesh, Vector3[][] rings, Smoothing smoothing = Smoothing.None, bool capped = true)
    {
        if (SignedVolume(rings) < 0)
        {
            rings = [.. rings.Select(ring => ring.Reverse().ToArray())];
        }

        for (var band = 0; band + 1 < rings.Length; band++)
        {
            if (smoothing == Smoothing.None)
            {
                AddFlatBand(mesh, rings[band], rings[band + 1]);
            }
            else
            {
                AddRoundBand(mesh, rings, band, smoothing == Smoothing.Full);
            }
        }

        return capped ? mesh.Polygon([.. rings[0].Reverse()]).Polygon(rings[^1]) : mesh;
    }

    /// <summary>A flat face, convex or not, whose corners run clockwise as seen from its front.</summary>
    public static MeshBuilder Polygon(this MeshBuilder mesh, Vector3[] corners)
    {
        var normal = Outlines.NormalOf(corners);
        if (normal != Vector3.Zero)
        {
            var added = Array.ConvertAll(corners, corner => mesh.AddVertex(corner, normal));
            foreach (var (a, b, c) in Outlines.Triangulate(corners))
            {
                mesh.AddTriangle(added[a], added[b], added[c]);
            }
        }

        return mesh;
    }

    private static void AddFlatBand(MeshBuilder mesh, Vector3[] near, Vector3[] far)
    {
        for (var i = 0; i < near.Length; i++)
        {
            var next = (i + 1) % near.Length;
            mesh.Face(near[i], near[next], far[next], far[i]);
        }
    }

    private static void AddRoundBand(MeshBuilder mesh, Vector3[][] rings, int band, bool blendsWithNeighbours)
    {
        var count = rings[band].Length;
        var first = mesh.VertexCount;
        var length = rings[band][0].DistanceTo(rings[band + 1][0]);
        var around = 0f;

        // The first point is repeated at the end, so that the texture can wrap all the way round.
        for (var i = 0; i <= count; i++)
        {
            for (var ring = band; ring <= band + 1; ring++)
            {
                var normal = BandNormal(rings, band, i);
                var neighbour = ring == band ? band - 1 : band + 1;
                if (blendsWithNeighbours && neighbour >= 0 && neighbour + 1 < rings.Length)
                {
                    normal += BandNormal(rings, neighbour, i);
                }

                mesh.AddVertex(rings[ring][i % count], normal, new Vector2(around, (ring - band) * length));
            }

            around += rings[band][i % count].DistanceTo(rings[band][(i + 1) % count]);
        }

        for (var corner = first; corner < first + count * 2; corner += 2)
        {
            mesh.AddTriangle(corner, corner + 2, corner + 3);
            mesh.AddTriangle(corner, corner + 3, corner + 1);
        }
    }

    /// <summary>The mean of the two faces of a band that meet at a point.</summary>
    private static Vector3 BandNormal(Vector3[][] rings, int band, int point)
    {
        var (near, far) = (rings[band], rings[band + 1]);
        var (before, at, after) = ((point + near.Length - 1) % near.Length, point % near.Length, (point + 1) % near.Length);
        return (Outlines.NormalOf([near[before], near[at], far[at], far[before]])
            + Outlines.NormalOf([near[at], near[after], far[after], far[at]])).Unit();
    }

    /// <summary>Negative when the skin would face inwards.</summary>
    private static float SignedVolume(Vector3[][] rings)
    {
        var origin = rings[0][0];
        var volume = 0f;
        for (var i = 0; i < rings[0].Length; i++)
        {
            var next = (i + 1) % rings[0].Length;
            for (var band = 0; band + 1 < rings.Length; band++)
            {
                volume += Under(rings[band][i], rings[band][next], rings[band + 1][next]);
                volume += Under(rings[band][i], rings[band + 1][next], rings[band + 1][i]);
            }

            volume += Under(rings[^1][0], rings[^1][i], rings[^1][next]);
        }

        return volume;

        float Under(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));
    }
}
