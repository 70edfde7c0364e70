namespace Harrowfield.Content.Art.Effects;

/// <summary>Throws a flash of light each time a muzzle flash appears or grows brighter.</summary>
internal sealed class MuzzleLight(MeshRenderer flame) : Behaviour
{
    private static readonly LightFlash Light = new(new Colour(2f, 1.25f, 0.5f), 6, 0.07f);

    private float lastAlpha;

    public override UpdateOrder Order => UpdateOrder.Last;

    protected override void OnDisable() => lastAlpha = 0;

    protected override void OnAfterFrame()
    {
        var alpha = flame.IsRunning ? flame.Material.Tint.A : 0;
        if (alpha > lastAlpha)
        {
            Visuals.Flash(Light, Entity.Position);
        }

        lastAlpha = alpha;
    }
}
