using Harrowfield.Desktop.Rendering.Culling;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Finds what one camera sees and draws it: its solids from near to far, and later all that lies over them.</summary>
internal sealed unsafe class CameraPass(Painters painters, PictureQuality quality, DriverWatch watch) : IDisposable
{
    private readonly SceneryShells shells = new(), flashed = new();
    private readonly OcclusionBuffer walls = new();
    private readonly SkyWindows skyWindows = new();
    private readonly HeldScenery held = new();
    private readonly DrawQueue scenery = new(), solids = new(), decals = new(), seeThrough = new();
    private readonly List<MeshRenderer> grounded = [];
    private View view;
    private SceneryLook look;
    private bool seesWalls;
    private BakedScenery? groupedFor;
    private FaceGroups? wallGroups, floorGroups;

    /// <param name="hidesBehindWalls">Whether what walls hide may be left out, which only a software driver is spared by.</param>
    public void Survey(Camera camera, VisualWorld world, PixelSize size, bool hidesBehindWalls)
    {
        view = new View(camera, world.Flashes, size);

        // A graphics card draws a whole map sooner than the processor can thin it out.
        seesWalls = hidesBehindWalls && quality.IsSoftware && world.Scenery is not null && camera.Clear != ClearMode.Overlay;
        if (world.Scenery is null)
        {
            // A scene without scenery lets the last one's go.
            (groupedFor, wallGroups, floorGroups) = (null, null, null);
        }

        // What the walls hide, where the sky shows and which clusters are seen all stay as they were while nothing moves.
        var still = false;
        if (seesWalls)
        {
            if (!ReferenceEquals(groupedFor, world.Scenery))
            {
                (groupedFor, wallGroups, floorGroups) = (world.Scenery, new(world.Scenery!.Walls), new(world.Scenery.Floors, joinsSides: false));
            }

            look = SceneryLook.Of(view, world, painters.Shadows, world.Scenery!);
            still = held.IsStill(look);
        }
        else
        {
            held.Forget();
        }

        if (seesWalls && !still)
        {
            walls.Begin(view.WorldToClip, view.Eye);
            for (var i = 0; i < wallGroups!.Count; i++)
            {
                if (Sees(wallGroups, i))
                {
                    walls.AddWalls(wallGroups, i);
                }
            }

            for (var i = 0; view.HasSky && i < floorGroups!.Count; i++)
            {
                if (Sees(floorGroups, i))
                {
                    walls.AddFloors(floorGroups, i);
                }
            }

            walls.Finish();
            if (view.HasSky)
            {
                skyWindows.Find(walls, camera.NearClip, camera.FarClip);
            }
        }

        Gather(world);
        if (!still)
        {
            shells.Clear();
            foreach (var piece in scenery.Sorted())
            {
                shells.Add((MeshRenderer)piece, view, walls);
            }
        }

        scenery.Clear();
        if (seesWalls)
        {
            held.Plan(look);
        }
    }

    /// <summary>Whether a picture of the scenery is kept, or is to be taken this frame where it can be.</summary>
    public bool HoldsScenery => held.IsHolding;

    /// <summary>Stops drawing from the picture of the scenery, because something that it shows has changed.</summary>
    public void ForgetScenery() => held.Forget();

    /// <summary>Gives back the picture of the scenery, which a new scene has no use for.</summary>
    public void LetGoOfScenery() => held.LetGo();

    /// <param name="target">The framebuffer drawn into, if the scenery's picture may be kept or drawn from.</param>
    public void DrawSolids(VisualWorld world, Framebuffer? target)
    {
        painters.Begin(view, world);
        if (seesWalls)
        {
            DrawScenery(world, target);
        }
        else
        {
            Draw(solids, world);
        }
    }

    public void DrawRest(VisualWorld world, float time)
    {
        painters.Begin(view, world);
        if (view.HasSky)
        {
            watch.Enter(FramePass.Sky);
            if (seesWalls)
            {
                painters.Sky.Draw(world.Sky, view, time, skyWindows.All);
            }
            else
            {
                painters.Sky.Draw(world.Sky, view, time);
            }

            painters.Surfaces.ForgetState();
        }

        watch.Enter(FramePass.Effects);
        Draw(decals, world);
        painters.ContactShadows.Draw(grounded, world.Sky);
        grounded.Clear();
        painters.Glares.Draw(view.IsOverlay ? [] : world.Scenery?.Lamps, view);
        Draw(seeThrough, world);
    }

    public void Dispose() => held.Dispose();

    private void DrawScenery(VisualWorld world, Framebuffer? target)
    {
        if (target is not null && held.Step != HoldStep.None)
        {
            flashed.KeepFlashed(shells, view);
        }

        // A picture is only taken without a flash in it.
        var step = target is null || (held.Step == HoldStep.Take && !flashed.IsEmpty) ? HoldStep.None : held.Step;
        if (step == HoldStep.Restore)
        {
            DrawOverHeld(world, target!.Value);
            return;
        }

        painters.Meshes.Sift(shells, view, walls);

        // After each flush a software driver's threads colour what they have while the next lot is being sent.
        for (var shell = 0; shell < SceneryShells.Count; shell++)
        {
            painters.Meshes.DrawSifted(shell, view);
            Gl.Flush();
            if (shell == 1 && step == HoldStep.None)
            {
                Draw(solids, world);
            }
        }

        if (step == HoldStep.Take)
        {
            held.Take(target!.Value, view.Size);
            Draw(solids, world);
        }
    }

    /// <summary>Starts from the kept picture of the scenery, lights what the flash reaches, and draws the solids over it.</summary>
    private void DrawOverHeld(VisualWorld world, Framebuffer target)
    {
        held.Restore(target);
        if (!flashed.IsEmpty)
        {
            // The same triangles drawn again in the flash's light, over their unlit selves.
            painters.Surfaces.OverItself = true;
            painters.Meshes.Sift(flashed, view, walls);
            for (var shell = 0; shell < SceneryShells.Count; shell++)
            {
                painters.Meshes.DrawSifted(shell, view);
            }

            painters.Surfaces.OverItself = false;
        }

        Draw(solids, world);
    }

    private bool Sees(FaceGroups groups, int group)
    {
        var (min, max) = groups.Bounds(group);
        return view.Sees(Box.Between(min, max));
    }

    private void Gather(VisualWorld world)
    {
        foreach (var renderer in world.Renderers)
        {
            if (view.Mask.Contains(renderer.Entity.Layer) && renderer.Material.Dissolve < 1)
            {
                Gather(renderer, Box.Round(renderer));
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

    private void Gather(MeshRenderer renderer, Box box)
    {
        if (!view.Sees(box) || (seesWalls && walls.Hides(box.Min, box.Max)))
        {
            return;
        }

        var distance = box.Centre.DistanceTo(view.Eye);
        if (renderer.Material.IsSeeThrough)
        {
            (renderer.IsStatic ? decals : seeThrough).Add(renderer, -distance);
        }
        else if (seesWalls && renderer.Mesh.Clusters.Length > 0)
        {
            // The flattest pieces are ground, which lies behind everything.
            scenery.Add(renderer, -box.Half.Y);
        }
        else
        {
            solids.Add(renderer, distance);
        }

        if (renderer.ContactShadow > 0)
        {
            grounded.Add(renderer);
        }
    }

    private void Draw(DrawQueue queue, VisualWorld world)
    {
        foreach (var item in queue.Sorted())
        {
            if (item is MeshRenderer renderer)
            {
                painters.Meshes.Draw(renderer, view, world.Scenery?.Light);
            }
            else
            {
                painters.Particles.Draw((ParticleEmitter)item, view, world);
            }
        }

        queue.Clear();
    }
}
