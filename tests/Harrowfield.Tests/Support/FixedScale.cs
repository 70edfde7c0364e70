namespace Harrowfield.Tests.Support;

/// <summary>Owns a bare engine's time scale in tests that have no game rules to decide it.</summary>
internal sealed class FixedScale(float scale) : ITimeScaleOwner
{
    public float Scale { get; set; } = scale;

    public static FixedScale Give(float scale)
    {
        var owner = new FixedScale(scale);
        Clock.GiveScaleTo(owner);
        return owner;
    }
}
