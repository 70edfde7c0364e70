namespace Harrowfield.Desktop.Rendering;

/// <summary>What a camera's picture of the scenery is made from, apart from the scenery's own triangles.</summary>
/// <param name="Scrolling">The materials' texture offsets added up, which some surfaces move by.</param>
internal readonly record struct SceneryLook(
    FrameData Frame, BakedScenery Scenery, int SceneryVersion, Vector2 Scrolling, PixelSize Size, LayerMask Mask, bool HasSky)
{
    public static SceneryLook Of(in View view, VisualWorld world, SunShadows shadows, BakedScenery scenery)
    {
        var scrolling = Vector2.Zero;
        for (var i = 0; i < scenery.Pieces.Count; i++)
        {
            scrolling += scenery.Pieces[i].Material.UvOffset;
        }

        return new(new FrameData(view, world, shadows), scenery, world.SceneryVersion, scrolling, view.Size, view.Mask, view.HasSky);
    }

    /// <summary>Whether the scenery would come out the same, flashes aside.</summary>
    public bool LooksAlike(in SceneryLook other) =>
        ReferenceEquals(Scenery, other.Scenery) && Frame.LightsAlike(other.Frame)
        && (SceneryVersion, Scrolling, Size, Mask, HasSky) == (other.SceneryVersion, other.Scrolling, other.Size, other.Mask, other.HasSky);
}

/// <summary>What a frame does with the held picture of the scenery.</summary>
internal enum HoldStep
{
    /// <summary>The scenery is drawn, and nothing is kept.</summary>
    None,

    /// <summary>The scenery is drawn, and its picture kept for the frames after.</summary>
    Take,

    /// <summary>The frame starts from the kept picture, and the scenery is not drawn.</summary>
    Restore,
}

/// <summary>
/// The scenery's picture for a camera that stands still, as the cameras that a fallen player watches from do. A software
/// driver spends most of such a frame on the whole town below; while nothing that shows in the scenery changes, each
/// frame starts from a copy of that picture and only what moves is drawn over it. Where a flash reaches, the scenery
/// is drawn again over the copy, in the flash's light.
/// </summary>
internal sealed unsafe class HeldScenery : IDisposable
{
    private RenderTarget? picture;
    private SceneryLook? held, last;

    public HoldStep Step { get; private set; }

    /// <summary>Whether a picture is kept, or is to be taken this frame.</summary>
    public bool IsHolding => Step != HoldStep.None || held is not null;

    /// <summary>Whether the last frame saw the scenery just as this one does, so that what it worked out still holds.</summary>
    public bool IsStill(in SceneryLook look) => last is { } before && before.LooksAlike(look);

    /// <summary>Decides this frame's step.</summary>
    public void Plan(in SceneryLook look)
    {
        var still = IsStill(look);
        if (held is { } kept && !kept.LooksAlike(look))
        {
            held = null;
        }

        Step = held is not null ? HoldStep.Restore : still ? HoldStep.Take : HoldStep.None;
        last = look;
    }

    /// <summary>Stops drawing from the picture, as when the shadows or the textures have changed under it.</summary>
    public void Forget() => (held, last, Step) = (null, null, HoldStep.None);

    /// <summary>Gives the picture's memory back to the driver.</summary>
    public void LetGo()
    {
        Forget();
        picture?.Dispose();
        picture = null;
    }

    /// <summary>Keeps what the target holds now, which is the scenery alone. The target is left bound.</summary>
    public void Take(Framebuffer target, PixelSize size)
    {
        if (picture?.Size != size || picture.Samples != target.Samples)
        {
            picture?.Dispose();
            picture = new RenderTarget(size, target.Samples);
        }

        // The frame goes on in the target.
        RenderTarget.CopyAll(target.Name, picture.Name, size);
        Gl.BindFramebuffer(Gl.Framebuffer, target.Name);
        held = last;
    }

    /// <summary>
    /// Copies a pixel to a picture and back, so that the driver has made its ways of copying before they are needed in
    /// a fight. It is left as it was.
    /// </summary>
    public static void Rehearse(Framebuffer target)
    {
        using var pixel = new RenderTarget(new PixelSize(1, 1), target.Samples);
        RenderTarget.CopyAll(target.Name, pixel.Name, pixel.Size);
        RenderTarget.CopyAll(pixel.Name, target.Name, pixel.Size);
    }

    /// <summary>Puts the kept picture, with its depth, in the target, which is left bound.</summary>
    public void Restore(Framebuffer target) => RenderTarget.CopyAll(picture!.Name, target.Name, picture.Size);

    public void Dispose() => LetGo();
}
