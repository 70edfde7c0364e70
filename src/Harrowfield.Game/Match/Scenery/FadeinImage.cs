namespace Harrowfield.Game.Match.Scenery;

/// <summary>Fades a picture in until it is nearly solid.</summary>
public sealed class FadeinImage : Behaviour
{
    private const float FinalAlpha = 0.7f;

    public required Picture image;
    public float fadeinTime = 3;

    protected override void OnFirstRun() => image.FadeTo(FinalAlpha, fadeinTime);
}
