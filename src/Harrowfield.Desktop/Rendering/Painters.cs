/*
 * Builds the painters once and points them at each camera in turn. Particles, contact shadows and
 * glares share one quad batch, which itself draws through Surfaces, so the order of construction
 * matters. Begin must run before a camera's drawing, as it refills the frame block that shaders
 * read.
 */
namespace Harrowfield.Desktop.Rendering;

/// <summary>The painters that all cameras share.</summary>
internal sealed unsafe class Painters : IDisposable
{
    private readonly QuadBatch quads;
    private readonly int frameBlock = Gl.Make(Gl.GenBuffers);

    public Painters(GpuAssets assets, PictureQuality quality)
    {
        Shadows = new SunShadows(assets, quality);
        Surfaces = new SurfacePainter(assets);
        quads = new QuadBatch(Surfaces, assets.Tally);
        Meshes = new MeshPainter(assets, Surfaces, quality);
        Particles = new ParticlePainter(quads);
        ContactShadows = new ContactShadows(quads);
        Glares = new LampGlares(quads);
        Sky = new SkyPainter(assets);
        Gl.Fill(Gl.UniformBuffer, frameBlock, [default(FrameData)], Gl.WrittenEachFrame);
        // The slot refers to the buffer by name, so Begin can refill it without binding the slot
        // again.
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.FrameSlot, frameBlock);
    }

    public SunShadows Shadows { get; }
    public SurfacePainter Surfaces { get; }
    public MeshPainter Meshes { get; }
    public ParticlePainter Particles { get; }
    public ContactShadows ContactShadows { get; }
    public LampGlares Glares { get; }
    public SkyPainter Sky { get; }

    /// <summary>Turns them all to one camera's view.</summary>
    public void Begin(in View view, VisualWorld world)
    {
        Gl.Fill(Gl.UniformBuffer, frameBlock, [new FrameData(view, world, Shadows)], Gl.WrittenEachFrame);
        // Overlays get the depths from 0 to OverlayDepth and other views the rest, so the two
        // never overlap in depth.
        Gl.DepthRange(view.IsOverlay ? 0 : View.OverlayDepth, view.IsOverlay ? View.OverlayDepth : 1);
        Surfaces.ForgetState();
    }

    public void Dispose() => quads.Dispose();
}
