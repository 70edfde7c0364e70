using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

public enum RoofShape
{
    RidgeEastWest,
    RidgeNorthSouth,

    /// <summary>A terrace behind a parapet.</summary>
    Flat,
}

/// <summary>
/// A building. Each front is written as seen from outside, one letter for each <see cref="Opening"/> and a dot for a blank
/// bay, with a slash between storeys. The last storey written repeats upwards.
/// </summary>
public sealed record House
{
    public const float WallThickness = 0.3f;

    public required Finish Walls { get; init; }
    public required Finish Roof { get; init; }

    /// <summary>Sills, lintels, plinth and coping.</summary>
    public required Finish Trim { get; init; }

    /// <summary>The course between storeys, where it should stand out more than the trim does; the trim otherwise.</summary>
    public Finish? Band { get; init; }

    /// <summary>Doors, shutters and shop fronts.</summary>
    public required Finish Joinery { get; init; }

    public Finish InnerWalls { get; init; } = Surface.Plaster.In(0xE6DCC4);
    public Finish Floor { get; init; } = Surface.Planks.In(0xA67C52);

    public Hanging Hangings { get; init; } = Hanging.Painting;

    public Plot Plot { get; init; }
    public int Storeys { get; init; } = 2;
    public float StoreyHeight { get; init; } = 3.4f;

    /// <summary>How many storeys, from the ground up, can be entered. Their windows have no glass.</summary>
    public int OpenStoreys { get; init; }

    /// <summary>The hole for the stairs in the upper floor.</summary>
    public Plot? Stairwell { get; init; }

    public RoofShape Shape { get; init; }

    /// <summary>The roof's rise for each metre across.</summary>
    public float Pitch { get; init; } = 0.68f;

    /// <summary>Where stairs come up to a flat roof, through a gap in its parapet.</summary>
    public Vector2? RoofAccess { get; init; }

    public bool HasChimney { get; init; } = true;
    public bool HasShutters { get; init; }

    /// <summary>Built of mud brick: the roof beams show their ends, and there are no gutters or courses of trim.</summary>
    public bool IsEarthen { get; init; }

    public Front South { get; init; } = ".";
    public Front East { get; init; } = ".";
    public Front North { get; init; } = ".";
    public Front West { get; init; } = ".";

    public float Height => Storeys * StoreyHeight;
}

/// <summary>One side of a building: its bays, and the name over its ground floor.</summary>
public readonly record struct Front(string Bays, string? Sign = null)
{
    public static implicit operator Front(string bays) => new(bays);

    public string Storey(int index)
    {
        var storeys = Bays.Split('/');
        return storeys[Math.Min(index, storeys.Length - 1)];
    }
}
