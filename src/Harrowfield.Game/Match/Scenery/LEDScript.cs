namespace Harrowfield.Game.Match.Scenery;

/// <summary>A running light: shows three objects in turn, starting from the first.</summary>
public sealed class LEDScript : Behaviour
{
    private const int Images = 3;

    public required Entity Image1, Image2, Image3;

    /// <summary>The seconds for which each is shown.</summary>
    public float Time;

    /// <summary>The number of the one that is shown.</summary>
    private int i = 1;

    private Action NextImage => field ??= OnNextImage;
    private Entity Shown => i switch { 1 => Image1, 2 => Image2, _ => Image3 };

    protected override void OnFirstRun() => CallLater(NextImage, Time);

    private void OnNextImage()
    {
        Shown.Hide();
        i = i % Images + 1;
        Shown.Show();
        CallLater(NextImage, Time);
    }
}
