namespace Harrowfield.Content.Weapons.Models;

/// <summary>The pieces that several guns share.</summary>
internal static class Fittings
{
    /// <summary>How far a pistol grip leans forward, in degrees. The hand that holds it leans with it.</summary>
    public const float GripRake = 18;

    /// <summary>The grip about the origin, with the trigger and its guard under a receiver whose floor is at 44.</summary>
    public static Gunsmith PistolGrip(this Gunsmith smith, Coating finish)
    {
        using (smith.At(0, 0, angles: new Vector3(GripRake + 90, 0, 0)))
        {
            smith.In(finish)
                .Rounded((-56, -27, 20, 27), (-30, -20, 21, 28), (5, -23, 23, 31), (46, -22, 22, 30), (54, -24, 25, 32));
            smith.Detail(() => smith.In(Coating.Rubber).Row(-18, 7, 9, z => smith.Block(z, z + 4, -12, 12, 31.5f)));
        }

        return smith
            .In(Coating.Blued).Band(12, 3, [(24, 26), (34, 15), (74, 14), (86, 22), (89, 46)])
            .Detail(() => smith.In(Coating.Bright).Band(6, 4, [(52, 46), (51, 34), (54, 26), (60, 21)]));
    }

    public static Gunsmith Row(this Gunsmith smith, float first, int count, float pitch, Action<float> addAt)
    {
        for (var i = 0; i < count; i++)
        {
            addAt(first + i * pitch);
        }

        return smith;
    }

    /// <summary>A toothed accessory rail, 8 high, standing on <paramref name="y"/>.</summary>
    public static Gunsmith Rail(this Gunsmith smith, float back, float front, float y) => smith
        .In(Coating.Polymer).Block(back, front, y - 1, y + 5, 16)
        .In(Coating.Steel).Row(back, (int)((front - back + 6) / 14), 14, z => smith.Block(z, z + 8, y + 3, y + 8, 21));

    /// <summary>A row of dark openings in both flanks of a piece of the given width.</summary>
    public static Gunsmith Vents(this Gunsmith smith, float first, int count, float length, float low, float top, float width) =>
        smith.Detail(() => smith.In(Coating.Recess).Row(first, count, length * 1.45f, z => smith.Slab(width + 0.6f, 0,
        [
            (z, (low + top) / 2), (z + 2.5f, low), (z + length - 2.5f, low),
            (z + length, (low + top) / 2), (z + length - 2.5f, top), (z + 2.5f, top),
        ])));

    /// <summary>A post whose bright tip ends on the line of sight.</summary>
    public static Gunsmith FrontPost(this Gunsmith smith, float z, float foot, float sightLine, float width = 3) => smith
        .In(Coating.Blued).Block(z - 2, z + 2, foot, sightLine, width)
        .In(Coating.SightDot).Block(z - 2.4f, z, sightLine - width, sightLine - 0.2f, width * 0.8f);

    /// <summary>The wings that guard a sight.</summary>
    public static Gunsmith Ears(this Gunsmith smith, float z, float foot, float top, float spread) => smith.Detail(() => smith
        .In(Coating.Blued)
        .BothSides(() => smith.Slab(2.4f, 0.6f, [(z - 9, foot), (z + 9, foot), (z + 4, top), (z - 4, top)], spread)));

    /// <summary>A ring on a stalk, centred on the line of sight.</summary>
    public static Gunsmith Aperture(this Gunsmith smith, float z, float foot, float sightLine, float stalk = 5) => smith
        .Detail(() => smith
        .In(Coating.Blued).Hoop(z - 1.5f, z + 1.5f, sightLine, 8.4f, 7.3f)
        .Block(z - 2, z + 2, foot, sightLine - 7.6f, stalk)
        .Block(z - 12, z + 12, foot - 2, foot + 6, 24, bevel: 2)
        .In(Coating.Steel).Pin(z, foot + 3, 4, 30));

    /// <summary>
    /// Two shoulders level with the line of sight, with a gap between them. A wide, deep gap leaves a distant soldier
    /// whole between the shoulders, with the front post standing in it.
    /// </summary>
    public static Gunsmith Notch(
        this Gunsmith smith, float z, float foot, float sightLine, float width, float gap = 6.4f, float depth = 5) => smith
        .In(Coating.Blued).Block(z - 2, z + 4, foot, sightLine - depth, width)
        .BothSides(() => smith.Block(z - 2, z + 4, sightLine - depth, sightLine, (width - gap) / 2, (width + gap) / 4, 0.5f));

    /// <summary>A slotted muzzle device with a dark bore, ending at <paramref name="front"/>.</summary>
    public static Gunsmith FlashHider(this Gunsmith smith, float front, float bore, float radius) => smith
        .In(Coating.Steel)
        .Turned(bore, [(front - 50, radius - 3), (front - 46, radius), (front - 2, radius), (front, radius - 2)])
        .In(Coating.Recess).Block(front - 30, front - 6, bore - 1.5f, bore + 1.5f, radius * 2)
        .Block(front - 30, front - 6, bore - radius, bore + radius, 3)
        .Bore(front, bore, radius / 2);

    public static Gunsmith Bore(this Gunsmith smith, float front, float y, float radius) =>
        smith.Detail(() => smith.In(Coating.Recess).Rod(front - 1, front + 0.3f, y, radius));

    /// <summary>A ribbed box magazine that hangs from a point and curves forward through so many degrees.</summary>
    public static Gunsmith CurvedMagazine(this Gunsmith smith, Coating finish, (float Z, float Y) top, Vector3 size, float sweep)
    {
        const int Steps = 5;
        var (width, radius, depth) = (size.X, size.Y / (sweep * Scalar.DegToRad), size.Z / 2);
        smith.In(finish).Slab(width, 2, [.. Edge(-depth, 0, 1), .. Edge(depth, 1, 0)]);
        return smith.Detail(() => smith
            .In(finish with { Paint = finish.Paint.Shade(0.7f) })
            .Row(-depth * 0.55f, 3, depth * 0.55f, at =>
                smith.Slab(width + 2, 0, [.. Edge(at - 3, 0.2f, 0.92f), .. Edge(at + 3, 0.92f, 0.2f)]))
            .In(Coating.Polymer)
            .Slab(width + 4, 1.5f, [On(-depth - 2, 0.97f), On(-depth - 2, 1.02f), On(depth + 3, 1.02f), On(depth + 3, 0.97f)])
            .In(Coating.Brass).Turned(top.Y + 2, [(top.Z - depth + 4, 4.5f), (top.Z + depth / 3, 4.5f), (top.Z + depth - 3, 1)]));

        (float, float) On(float ahead, float along)
        {
            var (sin, cos) = MathF.SinCos(along * sweep * Scalar.DegToRad);
            return (top.Z + radius - (radius - ahead) * cos, top.Y - (radius - ahead) * sin);
        }

        IEnumerable<(float, float)> Edge(float ahead, float from, float to) =>
            Enumerable.Range(0, Steps + 1).Select(step => On(ahead, from + (to - from) * step / Steps));
    }

    /// <summary>Two legs folded forward under the barrel.</summary>
    public static Gunsmith Bipod(this Gunsmith smith, float z, float y) => smith
        .In(Coating.Steel).Block(z - 12, z + 12, y - 8, y + 16, 34, bevel: 3).Pin(z, y, 6, 46)
        .BothSides(() => smith
            .In(Coating.Blued).Turned(y, [(z, 6), (z + 90, 6), (z + 92, 4), (z + 150, 4)], 17)
            .Detail(() => smith.In(Coating.Rubber).Rod(z + 148, z + 166, y, 7.5f, 17)));

    /// <summary>A stamped maker's line on both flanks.</summary>
    public static Gunsmith Stamp(this Gunsmith smith, float z, float y, float width) => smith.In(Coating.Bright)
        .Block(z, z + 9, y, y + 1.4f, width + 0.3f)
        .Block(z + 11, z + 26, y, y + 1.4f, width + 0.3f)
        .Block(z, z + 17, y - 4, y - 3, width + 0.3f);

    /// <summary>The fire selector on the left flank, with its two marks.</summary>
    public static Gunsmith Selector(this Gunsmith smith, float z, float y, float width) => smith
        .In(Coating.Steel).Pin(z, y, 5, width + 4).Block(z - 20, z, y - 2.5f, y + 2.5f, 4, -width / 2 - 1)
        .In(Coating.Red).Pin(z + 10, y, 1.6f, width + 0.6f)
        .In(Coating.Marking).Pin(z + 4, y + 8, 1.6f, width + 0.6f);

    public static Gunsmith ShotShell(this Gunsmith smith, float z, float y) => smith
        .In(Coating.Brass).Turned(y, [(z, 11), (z + 2, 11), (z + 2, 10.2f), (z + 15, 10.2f)])
        .In(Coating.Red).Turned(y, [(z + 15, 10), (z + 60, 10), (z + 63, 8)]);
}
