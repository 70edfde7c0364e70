using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Graphics;

/// <summary>Everything there is to draw. The sky and the fog are forgotten when the scene changes.</summary>
public sealed class VisualWorld
{
    private const int MostFlashes = 16;

    private readonly Registry<MeshRenderer> renderers = new();
    private readonly Registry<ParticleEmitter> emitters = new();
    private readonly List<Camera> cameras = [];
    private readonly List<BurningFlash> flashes = new(MostFlashes);

    internal VisualWorld(SceneDirector director) => director.SceneCleared += Reset;

    public Sky Sky { get; set; } = new();
    public bool FogOn { get; set; }

    /// <summary>The fog's distances, where the scene does not want the sky's own.</summary>
    public FogRange? FogRange { get; set; }

    public FogRange VisibleFog => FogOn ? FogRange ?? Sky.Fog : Sky.Haze;

    /// <summary>The map that was switched on last. Without one, moving things stand under the open sky.</summary>
    public BakedScenery? Scenery { get; internal set; }

    /// <summary>The main camera that woke last, even while it is switched off.</summary>
    public Camera? MainCamera { get => field.OrNull(); set; }

    /// <summary>The camera that the world is seen through at this moment, if any.</summary>
    public Camera? ViewCamera => cameras.FindLast(static camera => camera.Clear != ClearMode.Overlay);

    /// <summary>The cameras that are on, in the order they draw.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    public ReadOnlySpan<MeshRenderer> Renderers => renderers.Items;
    public ReadOnlySpan<ParticleEmitter> Emitters => emitters.Items;
    public ReadOnlySpan<BurningFlash> Flashes => CollectionsMarshal.AsSpan(flashes);

    /// <summary>Changes whenever static scenery comes or goes, and with it the shadows.</summary>
    public int SceneryVersion { get; private set; }

    public void Flash(LightFlash kind, Vector3 position)
    {
        if (flashes.Count < MostFlashes)
        {
            flashes.Add(new BurningFlash(kind, position, 0));
        }
    }

    internal void Add(MeshRenderer renderer)
    {
        renderers.Add(renderer);
        SceneryVersion += renderer.IsStatic ? 1 : 0;
    }

    internal void Remove(MeshRenderer renderer)
    {
        renderers.Remove(renderer);
        SceneryVersion += renderer.IsStatic ? 1 : 0;
    }

    internal void Add(ParticleEmitter emitter) => emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    internal void Add(Camera camera)
    {
        var place = cameras.Count;
        while (place > 0 && cameras[place - 1].Depth > camera.Depth)
        {
            place--;
        }

        cameras.Insert(place, camera);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Advance(float seconds)
    {
        foreach (var emitter in Emitters)
        {
            emitter.Advance(seconds);
        }

        // A flash is drawn once more in the frame that ends it, so that even the slowest frame shows a new one.
        flashes.RemoveAll(static flash => flash.Strength <= 0.05f);
        for (var i = 0; i < flashes.Count; i++)
        {
            var flash = flashes[i];
            flashes[i] = flash with { Age = flash.Age + MathF.Min(seconds, (flash.Kind.Seconds - flash.Age) * 0.6f) };
        }
    }

    private void Reset()
    {
        (Sky, FogOn, FogRange) = (new Sky(), false, null);
        flashes.Clear();
    }
}
