namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws what one camera sees: solids from near to far, then the sky, then the see-through from far to near.</summary>
internal sealed unsafe class CameraPass : IDisposable
{
    private readonly SunShadows shadows;
    private readonly SurfacePainter surfaces;
    private readonly QuadBatch quads;
    private readonly MeshPainter meshes;
    private readonly ParticlePainter particles;
    private readonly ContactShadows contactShadows;
    private readonly SkyPainter sky;
    private readonly DrawQueue solids = new(), decals = new(), seeThrough = new();
    private readonly int frameBuffer = Gl.Make(Gl.GenBuffers);

    public CameraPass(GpuAssets assets, SurfacePainter surfaces, SunShadows shadows)
    {
        (this.surfaces, this.shadows) = (surfaces, shadows);
        quads = new QuadBatch(surfaces);
        meshes = new MeshPainter(assets, surfaces);
        particles = new ParticlePainter(quads);
        contactShadows = new ContactShadows(quads);
        sky = new SkyPainter(assets);
        Gl.Fill(Gl.UniformBuffer, frameBuffer, [default(FrameData)], Gl.WrittenEachFrame);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.FrameSlot, frameBuffer);
    }

    public void Draw(Camera camera, VisualWorld world, float time)
    {
        var view = new View(camera, world.Flashes);
        Gl.Fill(Gl.UniformBuffer, frameBuffer, [new FrameData(view, world, shadows)], Gl.WrittenEachFrame);
        Gl.DepthMask(1);
        Gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        Gl.Clear(camera.Clear == ClearMode.Overlay ? Gl.DepthBit : Gl.DepthBit | Gl.ColourBit);

        Gather(view, world);
        surfaces.ForgetState();
        Draw(solids, view, world);
        if (camera.Clear == ClearMode.Sky)
        {
            sky.Draw(world.Sky, view, time);
            surfaces.ForgetState();
        }

        Draw(decals, view, world);
        contactShadows.Flush();
        Draw(seeThrough, view, world);
    }

    public void Dispose() => quads.Dispose();

    private void Gather(in View view, VisualWorld world)
    {
        foreach (var renderer in world.Renderers)
        {
            var material = renderer.Material;
            if (!view.Mask.Contains(renderer.Entity.Layer) || material.Dissolve >= 1 || Box.Round(renderer) is var box && !view.Sees(box))
            {
                continue;
            }

            var distance = box.Centre.DistanceTo(view.Eye);
            if (!material.IsSeeThrough)
            {
                // Flat chunks are ground, which hides nothing and lies behind everything.
                solids.Add(renderer, renderer.IsStatic && box.Half.Y < 0.3f ? 1e4f - box.Max.Y * 100 : distance);
            }
            else
            {
                (renderer.IsStatic ? decals : seeThrough).Add(renderer, -distance);
            }

            if (renderer.ContactShadow > 0)
            {
                contactShadows.Add(renderer, world.Sky);
            }
        }

        foreach (var emitter in world.Emitters)
        {
            if (emitter.Count > 0 && view.Mask.Contains(emitter.Entity.Layer))
            {
                // At one place, flames are drawn over smoke, and glare over flames.
                var nearer = (emitter.Material.Lit ? 0 : 0.5f) + (emitter.Material.Blend == Blend.Additive ? 0.5f : 0);
                seeThrough.Add(emitter, nearer - emitter.Entity.Position.DistanceTo(view.Eye));
            }
        }
    }

    private void Draw(DrawQueue queue, in View view, VisualWorld world)
    {
        foreach (var item in queue.Sorted())
        {
            if (item is MeshRenderer renderer)
            {
                meshes.Draw(renderer, view, world.LightGrid);
            }
            else
            {
                particles.Draw((ParticleEmitter)item, view, world);
            }
        }

        queue.Clear();
    }
}
