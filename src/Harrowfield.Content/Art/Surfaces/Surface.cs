namespace Harrowfield.Content.Art.Surfaces;

/// <summary>A building material: its texture, the metres that one repeat covers, and the tag of what is made of it.</summary>
public sealed class Surface
{
    public static readonly Surface Brick = new(SurfacePatterns.Brick, 2, Tags.Stone);
    public static readonly Surface Masonry = new(SurfacePatterns.Masonry, 3, Tags.Stone);
    public static readonly Surface Plaster = new(SurfacePatterns.Plaster, 4, Tags.Stone);
    public static readonly Surface Adobe = new(SurfacePatterns.Adobe, 4.5f, Tags.Stone);
    public static readonly Surface Concrete = new(SurfacePatterns.Concrete, 4, Tags.Stone);
    public static readonly Surface Corrugated = new(SurfacePatterns.Corrugated, 2.6f, Tags.Metal);
    public static readonly Surface Steel = new(SurfacePatterns.Steel, 2.5f, Tags.Metal);
    public static readonly Surface Planks = new(SurfacePatterns.Planks, 2, Tags.Wood);
    public static readonly Surface RoofTiles = new(SurfacePatterns.RoofTiles, 2.4f, Tags.Stone);
    public static readonly Surface FloorTiles = new(SurfacePatterns.FloorTiles, 2.4f, Tags.Stone);
    public static readonly Surface Asphalt = new(SurfacePatterns.Asphalt, 5, Tags.Stone);
    public static readonly Surface Paving = new(SurfacePatterns.Paving, 3, Tags.Stone);
    public static readonly Surface Cobbles = new(SurfacePatterns.Cobbles, 2.4f, Tags.Stone);
    public static readonly Surface Gravel = new(SurfacePatterns.Gravel, 2.2f, Tags.Gravel);
    public static readonly Surface Earth = new(SurfacePatterns.Earth, 3.5f, Tags.Dirt);
    public static readonly Surface Grass = new(SurfacePatterns.Grass, 3, Tags.Grass);
    public static readonly Surface Sand = new(SurfacePatterns.Sand, 4, Tags.Sand);
    public static readonly Surface Rock = new(SurfacePatterns.Rock, 6, Tags.Stone);
    public static readonly Surface Canvas = new(SurfacePatterns.Canvas, 1.5f, Tags.Dirt);
    public static readonly Surface Gabion = new(SurfacePatterns.Gabion, 1.2f, Tags.Dirt);
    public static readonly Surface Leaves = new(SurfacePatterns.Leaves, 1.7f, Tags.Wood);

    /// <summary>Steel for wires, kept to a pixel's width however far away they hang.</summary>
    public static readonly Surface Cable = new(SurfacePatterns.Steel, 2.5f, Tags.Metal, thin: true);

    /// <summary>Painted lettering, whose strokes are kept to a pixel's width however far away they are read.</summary>
    public static readonly Surface Ink = new(SurfacePatterns.Steel, 2.5f, Tags.Metal, thin: true);

    /// <summary>Lamp glass and lit windows, which shine by themselves.</summary>
    public static readonly Surface Glow = new(null, 1, Tags.Glass);

    private readonly Lazy<Material> material;

    private Surface(Func<float, float, Colour>? pattern, float tileSize, string tag, bool thin = false)
    {
        (TileSize, Tag) = (tileSize, tag);
        material = new(() => pattern is null
            ? new Material { Lit = false }
            : new Material { Texture = SurfacePatterns.Draw(pattern), Thin = thin });
    }

    public float TileSize { get; }
    public string Tag { get; }

    /// <summary>Shared by everything made of it: take a copy before changing it.</summary>
    public Material Material => material.Value;

    /// <summary>This material in a colour given as 0xRRGGBB.</summary>
    public Finish In(int rgb, float gloss = 0) => new(this, Colour.Hex(rgb), gloss);
}

/// <summary>A material in a colour.</summary>
public readonly record struct Finish(Surface Surface, Colour Paint, float Gloss = 0)
{
    public Finish Shade(float factor) => this with { Paint = Paint.Shade(factor) };
}
