namespace Harrowfield.Content.Maps.Kit;

/// <summary>A rectangle on the ground. North is along Z and east along X.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public float X => (West + East) / 2;
    public float Z => (South + North) / 2;

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Holds(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    /// <summary>The rectangles that are left when a hole is cut out.</summary>
    public IEnumerable<Plot> Without(Plot hole) => new[]
    {
        this with { East = hole.West },
        this with { West = hole.East },
        hole with { South = South, North = hole.South },
        hole with { South = hole.North, North = North },
    }.Where(part => part is { Width: > 0.01f, Depth: > 0.01f });
}
