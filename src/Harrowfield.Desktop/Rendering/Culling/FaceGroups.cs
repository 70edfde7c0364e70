namespace Harrowfield.Desktop.Rendering.Culling;

/// <summary>
/// A map's large faces gathered into small neighbourhoods, each with the box round it, so that a view passes over the
/// faces of a whole neighbourhood it cannot see with one test instead of projecting each one.
/// </summary>
public sealed class FaceGroups
{
    /// <summary>About a house's width: a group's box stays small enough to leave the view often.</summary>
    private const float CellSize = 8;

    /// <summary>Fewer would make the tests of the boxes cost more than the faces they spare.</summary>
    private const int MostInGroup = 64;

    /// <summary>A seam is looked along at steps of this many metres, which no window or gap between panels is narrower than.</summary>
    private const float SeamStep = 0.1f;

    private const int MostSeamSamples = 64;

    /// <summary>
    /// How far past a side the surface is looked for, in metres: a seam has no gap at all, while a crack as narrow as a
    /// millimetre would show as a pixel from near by.
    /// </summary>
    private const float SeamGap = 0.0002f;

    /// <summary>The least cosine of the angle between two faces in the same plane.</summary>
    private const float Flush = 0.9999f;

    /// <summary>How near the face's plane the surface must lie.</summary>
    private const float SeamFlatness = 0.001f;

    /// <summary>The share of a side left out at each end, where it meets the face's other sides.</summary>
    private const float SeamEnds = 0.02f;

    private const float SeamCell = 2;

    private readonly Triangle[] faces;
    private readonly (Vector3 Min, Vector3 Max, int First, int Count)[] groups;

    /// <summary>
    /// For each face, the face in the same plane across each side, in the order of <see cref="Edge"/>; -1 for none.
    /// Across a fold the face beyond may fall away from the eye within a pixel, so it is never counted.
    /// </summary>
    private readonly int[] neighbours;

    /// <param name="joinsSides">Whether to find the face across each side, which only walls need.</param>
    public FaceGroups(ReadOnlySpan<Triangle> source, bool joinsSides = true)
    {
        // Faces are sorted by the cell of the ground their centre stands over, so that neighbours end up side by side.
        faces = source.ToArray();
        var cells = Array.ConvertAll(faces, face => (long)MathF.Floor(face.Centre.X / CellSize) << 32
            | (uint)(int)MathF.Floor(face.Centre.Z / CellSize));
        Array.Sort(cells, faces);

        var found = new List<(Vector3, Vector3, int, int)>();
        for (var first = 0; first < faces.Length;)
        {
            var end = first + 1;
            while (end < faces.Length && end - first < MostInGroup && cells[end] == cells[first])
            {
                end++;
            }

            var (min, max) = (faces[first].Min, faces[first].Max);
            foreach (var face in faces.AsSpan(first..end))
            {
                (min, max) = (Vector3.Min(min, face.Min), Vector3.Max(max, face.Max));
            }

            found.Add((min, max, first, end - first));
            first = end;
        }

        groups = [.. found];
        neighbours = joinsSides ? FindNeighbours(faces) : [];
    }

    /// <summary>A side of a face, named by the corner across from it.</summary>
    public enum Edge
    {
        OppositeA,
        OppositeB,
        OppositeC,
    }

    public int Count => groups.Length;

    /// <summary>The corners of the box round a group's faces.</summary>
    public (Vector3 Min, Vector3 Max) Bounds(int group) => (groups[group].Min, groups[group].Max);

    public ReadOnlySpan<Triangle> Faces(int group) => faces.AsSpan(groups[group].First, groups[group].Count);

    /// <summary>Every face, group by group.</summary>
    public ReadOnlySpan<Triangle> All => faces;

    /// <summary>Where the group's faces start in <see cref="All"/>.</summary>
    public int FirstOf(int group) => groups[group].First;

    /// <summary>The face in the same plane that carries the surface on across the side, or -1 for none.</summary>
    public int Across(int face, Edge side) => neighbours[face * 3 + (int)side];

    private static int[] FindNeighbours(Triangle[] faces)
    {
        // Faces of one surface share their corners, though each was carried into the map by a sum of its own, so the
        // corners are matched to the millimetre; a side is matched against its reverse.
        var sides = new Dictionary<(Vector3 From, Vector3 To), int>(faces.Length * 3);
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (Snapped(faces[i].A), Snapped(faces[i].B), Snapped(faces[i].C));
            sides.TryAdd((b, c), i);
            sides.TryAdd((c, a), i);
            sides.TryAdd((a, b), i);
        }

        var found = new int[faces.Length * 3];
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (Snapped(faces[i].A), Snapped(faces[i].B), Snapped(faces[i].C));
            found[i * 3] = sides.GetValueOrDefault((c, b), -1);
            found[i * 3 + 1] = sides.GetValueOrDefault((a, c), -1);
            found[i * 3 + 2] = sides.GetValueOrDefault((b, a), -1);
        }

        JoinSeams(faces, found);
        for (var side = 0; side < found.Length; side++)
        {
            if (found[side] >= 0 && !AreFlush(faces[side / 3], faces[found[side]]))
            {
                found[side] = -1;
            }
        }

        return found;
    }

    /// <summary>
    /// Finds the sides that run along another face in the same plane, as where a panel meets a longer one: no corner is
    /// shared, but the surface goes on across them. Such a side counts as joined to the face found beside its middle.
    /// </summary>
    private static void JoinSeams(Triangle[] faces, int[] found)
    {
        var cells = new Dictionary<(int X, int Y, int Z), List<int>>();
        for (var i = 0; i < faces.Length; i++)
        {
            var (from, to) = (Cell(faces[i].Min), Cell(faces[i].Max));
            for (var x = from.X; x <= to.X; x++)
            {
                for (var y = from.Y; y <= to.Y; y++)
                {
                    for (var z = from.Z; z <= to.Z; z++)
                    {
                        (cells.TryGetValue((x, y, z), out var list) ? list : cells[(x, y, z)] = []).Add(i);
                    }
                }
            }
        }

        // Each face writes only its own sides, and the cells are only read.
        Parallel.For(0, faces.Length, i =>
        {
            Span<Vector3> corners = [faces[i].A, faces[i].B, faces[i].C];
            var normal = Vector3.Normalize(faces[i].Facing);
            for (var side = 0; side < 3; side++)
            {
                if (found[i * 3 + side] >= 0)
                {
                    continue;
                }

                var (across, from, to) = (corners[side], corners[(side + 1) % 3], corners[(side + 2) % 3]);
                var along = to - from;
                var outward = Vector3.Normalize(Vector3.Cross(along, normal));
                if (Vector3.Dot(outward, across - from) > 0)
                {
                    outward = -outward;
                }

                var samples = Math.Clamp((int)MathF.Ceiling(along.Length() / SeamStep), 2, MostSeamSamples);
                var beside = -1;
                for (var k = 0; k <= samples && (k == 0 || beside >= 0); k++)
                {
                    var point = from + along * float.Lerp(SeamEnds, 1 - SeamEnds, k / (float)samples) + outward * SeamGap;
                    beside = FaceAt(faces, cells, point, normal, i);
                }

                if (beside >= 0)
                {
                    found[i * 3 + side] = FaceAt(faces, cells, from + along / 2 + outward * SeamGap, normal, i);
                }
            }
        });
    }

    private static bool AreFlush(in Triangle one, in Triangle other) =>
        Vector3.Dot(one.Facing, other.Facing) > one.Area * other.Area * Flush
        && MathF.Abs(Vector3.Dot(Vector3.Normalize(one.Facing), other.Centre - one.A)) < SeamFlatness;

    /// <summary>A face other than the given one, in the same plane and facing the same way, that holds the point.</summary>
    private static int FaceAt(
        Triangle[] faces, Dictionary<(int X, int Y, int Z), List<int>> cells, Vector3 point, Vector3 normal, int except)
    {
        if (!cells.TryGetValue(Cell(point), out var near))
        {
            return -1;
        }

        foreach (var j in near)
        {
            ref readonly var face = ref faces[j];
            var facing = face.Facing;
            if (j != except && Vector3.Dot(facing, normal) > facing.Length() * Flush
                && MathF.Abs(Vector3.Dot(normal, point - face.A)) < SeamFlatness && Holds(face, facing, point))
            {
                return j;
            }
        }

        return -1;
    }

    private static bool Holds(in Triangle face, Vector3 facing, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(face.B - face.A, point - face.A), facing) >= 0
        && Vector3.Dot(Vector3.Cross(face.C - face.B, point - face.B), facing) >= 0
        && Vector3.Dot(Vector3.Cross(face.A - face.C, point - face.C), facing) >= 0;

    private static (int X, int Y, int Z) Cell(Vector3 point) =>
        ((int)MathF.Floor(point.X / SeamCell), (int)MathF.Floor(point.Y / SeamCell), (int)MathF.Floor(point.Z / SeamCell));

    private static Vector3 Snapped(Vector3 corner) => Vector3.Round(corner * 1000);
}
