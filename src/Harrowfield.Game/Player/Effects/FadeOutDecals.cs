namespace Harrowfield.Game.Player.Effects;

/// <summary>Fades an impact mark away and returns its parent to the pool.</summary>
public sealed class FadeOutDecals : Behaviour
{
    public required Material material;

    /// <summary>The seconds for which the mark stays, and again the seconds from then until it is taken away.</summary>
    public required int markDuration;

    private float startTime;

    /// <summary>Takes every mark off an object that is about to go.</summary>
    public static void ReleaseBelow(Entity marked) => marked.AllBelow<FadeOutDecals>().ForEach(static decal => decal.Release());

    public void InitializeDecal()
    {
        startTime = Clock.Time + markDuration;
        material.Tint = material.Tint.WithAlpha(1);
    }

    protected override void OnFrame()
    {
        if (Clock.Time > startTime + markDuration)
        {
            Release();
        }
        else if (Clock.Time > startTime)
        {
            material.Tint = material.Tint.WithAlpha(MathF.Max(0, material.Tint.A - Clock.Delta));
        }
    }

    private void Release() => ObjectPool.instance?.Store(Entity.Parent ?? Entity);
}
