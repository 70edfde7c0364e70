using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>Sign-writer's capitals, made of flat strokes so that they stay sharp at any distance.</summary>
public static class Lettering
{
    private const float GridHeight = 6, Advance = 5.7f, StrokeRadius = 0.5f;

    /// <summary>
    /// How far the normals at a stroke's sides lean outwards. Ink is drawn thin, widened along its normals on screen, so
    /// the lean is what widens a stroke seen face on; it also shades the edges a little, like a brush's.
    /// </summary>
    private const float EdgeLean = 0.4f;

    /// <summary>Each glyph is strokes apart by spaces; a stroke is a run of x and y digits on a grid of 4 by 6.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610243046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443342413010 2333",
        ['4'] = "30360242",
        ['5'] = "460603334241301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        [' '] = "",
    };

    /// <summary>Writes a line about a centre, facing back along Z.</summary>
    public static void Write(this MapKit kit, string text, Finish ink, Vector3 centre, float height)
    {
        var mesh = kit.Draw(ink with { Surface = Surface.Ink });
        var unit = height / GridHeight;
        var pen = centre - new Vector3((text.Length - 1) * Advance + 4, GridHeight, 0) * (unit / 2);
        foreach (var letter in text)
        {
            foreach (var stroke in Glyphs[letter].Split(' '))
            {
                Stroke(mesh, [.. stroke.Chunk(2).Select(at => pen + new Vector3(at[0] - '0', at[1] - '0', 0) * unit)], unit);
            }

            pen.X += Advance * unit;
        }
    }

    /// <summary>A lettered board with its back on the plane of its centre.</summary>
    public static void Signboard(this MapKit kit, string text, Finish board, Vector3 centre, float letterHeight)
    {
        var size = new Vector3((text.Length * Advance / GridHeight + 1) * letterHeight, letterHeight * 1.9f, 0.08f);
        kit.Draw(board).Box(centre - Vector3.UnitZ * 0.04f, size);
        kit.Write(text, Finishes.White, centre - Vector3.UnitZ * 0.1f, letterHeight);
    }

    /// <summary>A lettered board on two posts.</summary>
    public static void Signpost(this MapKit kit, float x, float z, float yaw, string text, Finish board)
    {
        const float LetterHeight = 0.2f;
        using var place = kit.At(x, z, yaw);
        kit.Signboard(text, board, new Vector3(0, 2.45f, -0.04f), LetterHeight);
        var reach = text.Length * LetterHeight * 0.4f;
        foreach (var side in Sides.Both)
        {
            kit.Block(Finishes.Zinc, new(side * reach, 0, 0), new(0.07f, 2.7f, 0.07f));
        }
    }

    private static void Stroke(MeshBuilder mesh, Vector3[] path, float unit)
    {
        var radius = StrokeRadius * unit;
        for (var i = 0; i + 1 < path.Length; i++)
        {
            var along = (path[i + 1] - path[i]).Unit() * radius;
            var left = new Vector3(-along.Y, along.X, 0);
            var (from, to) = (path[i] - along * Overrun(i), path[i + 1] + along * Overrun(i + 1));
            Vector3[] corners = [from + left, to + left, to - left, from - left];
            var (face, outwards) = (Outlines.NormalOf(corners), left.Unit() * EdgeLean);
            var first = mesh.AddVertex(corners[0], (face + outwards).Unit());
            mesh.AddVertex(corners[1], (face + outwards).Unit());
            mesh.AddVertex(corners[2], (face - outwards).Unit());
            mesh.AddVertex(corners[3], (face - outwards).Unit());
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }

        // Two bars run past their corner just far enough to close it.
        float Overrun(int point) => point == 0 || point == path.Length - 1
            ? 0.6f
            : MathF.Tan(Math.Min(90, Turn(point)) / 2 * Scalar.DegToRad);

        float Turn(int point) => (path[point] - path[point - 1]).AngleTo(path[point + 1] - path[point]);
    }
}
