namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>Where a picture is drawn: one of ours, or the window's own, which is named 0.</summary>
internal readonly record struct Framebuffer(int Name, int Samples);

/// <summary>A picture off the screen to draw the world into, with or without multisampling.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly int colour;
    private readonly int depth;

    public RenderTarget(PixelSize size, int samples)
    {
        (Size, Samples) = (size, samples);
        Gl.BindFramebuffer(Gl.Framebuffer, Name);
        colour = Attach(Gl.ColourSlot, Gl.Rgba8);
        depth = Attach(Gl.DepthAndStencilSlot, Gl.DepthAndStencil);

        int Attach(int slot, int format)
        {
            var buffer = Gl.Make(Gl.GenRenderbuffers);
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, size.Width, size.Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, slot, Gl.Renderbuffer, buffer);
            return buffer;
        }
    }

    public int Name { get; } = Gl.Make(Gl.GenFramebuffers);
    public PixelSize Size { get; }
    public int Samples { get; }

    /// <summary>Copies one framebuffer over the whole of another, which is left bound. The window's is 0.</summary>
    public static void Copy(int from, PixelSize fromSize, int to, PixelSize toSize)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        var filter = fromSize == toSize ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, fromSize.Width, fromSize.Height, 0, 0, toSize.Width, toSize.Height, Gl.ColourBit, filter);
        Gl.BindFramebuffer(Gl.Framebuffer, to);
        Gl.Viewport(0, 0, toSize.Width, toSize.Height);
    }

    /// <summary>
    /// Whether the window's depth and stencil are kept as ours are, so that they can be copied between the two; a
    /// driver refuses a copy of depth between framebuffers that keep it differently.
    /// </summary>
    public static bool WindowDepthMatches()
    {
        const int WindowDepth = 0x1801, WindowStencil = 0x1802;
        using var ours = new RenderTarget(new PixelSize(1, 1), 0);
        var kept = Gl.DepthOf(Gl.DepthAndStencilSlot, Gl.DepthAndStencilSlot);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        var window = Gl.DepthOf(WindowDepth, WindowStencil);
        return kept is { Multisampled: false } && kept == window;
    }

    /// <summary>Copies colour, depth and stencil between two framebuffers of one size and kind; the second is left bound.</summary>
    public static void CopyAll(int from, int to, PixelSize size)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, Gl.ColourBit | Gl.DepthBit | Gl.StencilBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, to);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Name);
        Gl.Free(Gl.DeleteRenderbuffers, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }
}
