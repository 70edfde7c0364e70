namespace Harrowfield.Game.Core.Loading;

/// <summary>Switches a list of objects on, one after another.</summary>
public sealed class GeneralResourceLoader : Behaviour
{
    /// <summary>Lets the scene draw once before the first object comes on.</summary>
    private const float FirstWait = 0.1f;

    public required Entity[] objecttoload;
    public float waitime;

    protected override void OnFirstRun() => Run(SwitchOn());

    private IEnumerator<Wait> SwitchOn()
    {
        yield return Wait.Seconds(FirstWait);
        foreach (var next in objecttoload)
        {
            yield return Wait.Seconds(waitime);
            next.Show();
        }
    }
}
