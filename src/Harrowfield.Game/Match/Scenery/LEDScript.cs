namespace Harrowfield.Game.Match.Scenery;

/// <summary>A running light: shows three objects in turn, starting from the first.</summary>
public sealed class LEDScript : Behaviour
{
    public required Entity Image1, Image2, Image3;

    /// <summary>The seconds for which each is shown.</summary>
    public float Time;

    protected override void OnFirstRun() => Run(Cycle([Image1, Image2, Image3]));

    private IEnumerator<Wait> Cycle(Entity[] images)
    {
        for (var i = 0; ; i = (i + 1) % images.Length)
        {
            yield return Wait.Seconds(Time);

            images[i].Hide();
            images[(i + 1) % images.Length].Show();
        }
    }
}
