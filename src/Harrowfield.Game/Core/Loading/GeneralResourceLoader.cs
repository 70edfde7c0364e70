namespace Harrowfield.Game.Core.Loading;

/// <summary>Switches a list of objects on, one after another.</summary>
public sealed class GeneralResourceLoader : Behaviour
{
    public required Entity[] objecttoload;
    public float waitime;

    protected override void OnFirstRun() => Run(SwitchOn());

    private IEnumerator<Wait> SwitchOn()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var next in objecttoload)
        {
            yield return Wait.Seconds(waitime);
            next.Show();
        }
    }
}
