/*
 * Builds one storey of one side of a house from a string with one character for each bay. Build
 * walks the bays from left to right, and closes the wall up to each opening with Pier, below and
 * above it with Wall, and then lets Fill put in the window or door around X = 0. Whether the
 * storey is open decides much of the rest: open storeys get solid walls, inner faces and empty
 * window frames, while closed ones are only a shell in front of the solid that Buildings.Building
 * adds.
 */
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>
/// One storey of one wall. It runs along X from the origin, faces back along Z and has the building behind it.
/// </summary>
internal sealed class Facade(MapKit kit, House house, float length, int storey)
{
    private const float Thickness = House.WallThickness;
    private const float GlassDepth = 0.17f;
    private const float FrameWidth = 0.07f;
    /// <summary>
    /// Things laid on a wall stand this far off it, so that their faces do not coincide with the
    /// wall's.
    /// </summary>
    private const float Proud = 0.025f;
    /// <summary>
    /// Kept below the 0.45 that a window box needs, so no lit window has a box.
    /// </summary>
    private const float LitShare = 0.42f;

    private static readonly Colour Reflection = Colour.Hex(0x86A3BA);
    private static readonly Finish[] RoomLights =
        [Surface.Glow.In(0xFFD488), Surface.Glow.In(0xF2B062), Surface.Glow.In(0xFFE7B8)];

    private bool IsOpen => storey < house.OpenStoreys;

    /// <summary>
    /// Blank bays add nothing themselves and merge into the next pier. On a 9 m wall of three bays
    /// with 1.2 m openings in the first and last, the openings span 0.9 to 2.1 and 6.9 to 8.1, and
    /// the piers fill 0 to 0.9, 2.1 to 6.9 and 8.1 to 9. An empty string leaves one pier over the
    /// whole length.
    /// </summary>
    public void Build(string bays)
    {
        var bay = length / bays.Length;
        var wallFrom = 0f;
        for (var i = 0; i < bays.Length; i++)
        {
            if (Opening.Of(bays[i]) is { } opening)
            {
                var (left, right) = ((i + 0.5f) * bay - opening.Width / 2, (i + 0.5f) * bay + opening.Width / 2);
                Pier(wallFrom, left);
                Wall(left, 0, right, opening.Bottom);
                Wall(left, opening.Top, right, house.StoreyHeight);
                using var middle = kit.At((left + right) / 2, 0);
                Fill(opening, kit.Dice.Value());
                wallFrom = right;
            }
        }

        Pier(wallFrom, length);
    }

    /// <summary>The wall between two openings. A wide one has something hung on it.</summary>
    private void Pier(float left, float right)
    {
        Wall(left, 0, right, house.StoreyHeight);
        if (right - left < 2)
        {
            return;
        }

        // A wall with no openings gets nothing outside. Shutters reach 0.82 of half the window's
        // width past its edge, about 0.49 m for a 1.2 m window, so walls between them must be
        // wider.
        var hasRoom = right - left < length && (!house.HasShutters || right - left > 2.6f);
        if (storey == 0 && hasRoom && house.Hangings != Hanging.Nothing && kit.Dice.Chance(0.3f))
        {
            using var outside = kit.At((left + right) / 2, -Proud);
            kit.Hang(house.IsEarthen ? Hanging.Carpet : Hanging.Poster);
        }

        if (IsOpen && kit.Dice.Chance(0.5f))
        {
            using var inside = kit.At((left + right) / 2, Thickness + Proud, 180);
            kit.Hang(house.Hangings);
        }
    }

    private void Wall(float left, float bottom, float right, float top)
    {
        if (top <= bottom)
        {
            return;
        }

        // The foot of a wall is a course of trim, and on the inside a painted dado.
        var plinth = storey == 0 && bottom == 0 ? Math.Min(top, 0.6f) : bottom;
        kit.Panel(house.Walls, left, plinth, right, top, 0);
        kit.Panel(house.IsEarthen ? house.Walls.Shade(0.85f) : house.Trim.Shade(0.72f), left, bottom, right, plinth, 0);
        if (IsOpen)
        {
            // The house's own solid starts above the open storeys, so here each piece of wall has
            // to stop players itself.
            kit.Solid(
                house.Walls.Surface.Tag, new((left + right) / 2, bottom, Thickness / 2),
                new(right - left, top - bottom, Thickness));
            var dado = bottom == 0 ? Math.Min(top, 1) : bottom;
            // The inner face is seen from the other side, so it runs from right to left, and it
            // loses a wall's thickness at each end of the side. On an 8 m side, a piece from 0 to
            // 3 goes from 3 to 0.3.
            var (from, to) = (Math.Min(right, length - Thickness), Math.Max(left, Thickness));
            kit.Panel(house.InnerWalls, from, dado, to, top, Thickness);
            kit.Panel(
                house.InnerWalls with { Paint = Colour.Lerp(house.Joinery.Paint, house.InnerWalls.Paint, 0.3f) }, from, bottom,
                to, dado, Thickness);
        }
    }

    private void Fill(Opening opening, float luck)
    {
        var half = opening.Width / 2;
        Reveal(half, opening.Bottom, opening.Top);
        var lintel = house.IsEarthen ? Finishes.OldTimber : opening.Filling == Filling.ShopWindow ? house.Joinery : house.Trim;
        kit.Panel(lintel, -half - 0.14f, opening.Top, half + 0.14f, opening.Top + 0.22f, -Proud);
        switch (opening.Filling)
        {
            case Filling.Window or Filling.ShopWindow:
                Window(opening, luck);
                break;
            case Filling.Door:
                Door(half, opening.Top);
                break;
            case Filling.RollerDoor:
                kit.Panel(house.Joinery with { Surface = Surface.Corrugated }, -half, 0, half, opening.Top, GlassDepth);
                Close(opening);
                break;
            default:
                // The threshold spans the wall's thickness and tops the room's floor by 1.5 cm, so
                // the two faces do not flicker.
                kit.Box(house.Trim.Shade(0.8f), new(0, 0, 0.1f), new(opening.Width, Buildings.FloorHeight + 0.015f, 0.44f));
                foreach (var side in Sides.Both)
                {
                    kit.Box(
                        house.Joinery, new(side * (half + 0.04f), 0, Thickness / 2), new(0.14f, opening.Top, Thickness + 0.08f));
                }

                break;
        }
    }

    private void Reveal(float half, float bottom, float top)
    {
        Vector3[] rim = [new(-half, top, 0), new(half, top, 0), new(half, bottom, 0), new(-half, bottom, 0)];
        var depth = Vector3.UnitZ * (IsOpen ? Thickness : GlassDepth);
        var mesh = kit.Draw(house.Walls.Shade(0.85f));
        for (var i = 0; i < rim.Length; i++)
        {
            // Face 2 is the bottom of the hole. An open storey's doorway goes without it, as the
            // floor is already there.
            if (i != 2 || bottom > 0 || !IsOpen)
            {
                mesh.Face(rim[i], rim[(i + 1) % 4], rim[(i + 1) % 4] + depth, rim[i] + depth);
            }
        }
    }

    private void Window(Opening opening, float luck)
    {
        var (half, bottom, top) = (opening.Width / 2, opening.Bottom, opening.Top);
        var frame = opening.Filling == Filling.ShopWindow || house.IsEarthen ? house.Joinery : Finishes.White;
        kit.Ledge(house.Trim, -half - 0.1f, half + 0.1f, bottom - 0.1f, 0.1f, 0.1f);
        if (house.HasShutters && opening.Filling == Filling.Window)
        {
            foreach (var side in Sides.Both)
            {
                // Each shutter covers 1.02 to 1.82 of the half width, just clear of the opening.
                var middle = side * half * 1.42f;
                kit.Panel(
                    house.Joinery with { Surface = Surface.Planks }, middle - half * 0.4f, bottom, middle + half * 0.4f, top,
                    -Proud);
            }
        }

        if (IsOpen)
        {
            Vector3[] rim = [new(-half, top, 0.12f), new(half, top, 0.12f), new(half, bottom, 0.12f), new(-half, bottom, 0.12f)];
            for (var i = 0; i < rim.Length; i++)
            {
                kit.Bar(frame, rim[i], rim[(i + 1) % 4], FrameWidth);
            }

            return;
        }

        if (storey == 1 && house is { HasShutters: true, IsEarthen: false } && luck > 0.45f)
        {
            kit.WindowBox(half, bottom - 0.1f);
        }

        kit.Panel(frame, -half, bottom, half, top, GlassDepth);
        var isLit = kit.IsNight && luck < LitShare;
        // One draw decides both whether a window is lit and its colour. A luck of 0.1 gives 0.71,
        // so the first light, and 0.3 gives 2.14, so the third. Luck stays under LitShare here,
        // which keeps the index in range.
        var glass = isLit ? RoomLights[(int)(luck / LitShare * RoomLights.Length)] : Finishes.Glass.Shade(0.6f + luck * 0.4f);
        var transom = float.Lerp(bottom, top, 0.66f);
        foreach (var (from, to) in Sides.Spans(-half + FrameWidth / 2, half - FrameWidth / 2, half > 1 ? 0.8f : half))
        {
            Pane(glass, from, bottom + FrameWidth / 2, to, transom, isLit ? 0 : 0.3f);
            Pane(glass, from, transom, to, top - FrameWidth / 2, isLit ? 0 : 0.55f);
        }

        if (isLit && storey == 0)
        {
            kit.Lamp(new Vector3(0, 1.8f, -0.9f), glass.Paint.Shade(0.5f), 5);
        }
    }

    /// <summary>A pane inside its share of the frame, which catches more of the sky towards the top.</summary>
    private void Pane(Finish glass, float left, float bottom, float right, float top, float sky)
    {
        const float Margin = FrameWidth / 2;
        kit.Panel(glass, left + Margin, bottom + Margin, right - Margin, top - Margin, GlassDepth - 0.02f);
        // Recolours the top two corners of the panel just added, so nothing else may be drawn in
        // this finish between the two calls.
        var corners = kit.Draw(glass).Vertices[^4..];
        corners[0].Colour = corners[1].Colour = Colour.Lerp(glass.Paint, Reflection, sky).ToPixel();
    }

    private void Door(float half, float top)
    {
        kit.Panel(house.Joinery, -half, 0, half, top, GlassDepth);
        foreach (var side in Sides.Both)
        {
            var middle = side * half * 0.45f;
            kit.Panel(house.Joinery.Shade(0.72f), middle - 0.17f, 0.3f, middle + 0.17f, 1, GlassDepth - 0.02f);
            kit.Panel(house.Joinery.Shade(0.72f), middle - 0.17f, 1.25f, middle + 0.17f, top - 0.2f, GlassDepth - 0.02f);
        }

        // The handle sits at 1.08 m, in the plain strip between the lower and upper door panels.
        kit.Box(Finishes.Yellow, new(half - 0.14f, 1.08f, GlassDepth - 0.03f), new(0.1f, 0.05f, 0.06f));
        kit.Box(house.Trim, new(0, 0, 0), new(half * 2 + 0.3f, 0.13f, 0.5f));
    }

    /// <summary>Makes a shut door of a building that can be entered solid, and gives it a back.</summary>
    private void Close(Opening opening)
    {
        if (IsOpen)
        {
            kit.Block(
                house.Joinery with { Surface = Surface.Corrugated }, new(0, 0, 0.24f), new(opening.Width, opening.Top, 0.08f));
        }
    }
}
