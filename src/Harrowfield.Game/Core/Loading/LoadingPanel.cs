namespace Harrowfield.Game.Core.Loading;

/// <summary>Shows the version and fills a loading bar.</summary>
public sealed class LoadingPanel : Behaviour
{
    private const float FirstLoadSeconds = 10;

    public required Picture loadingbar;
    public Label? versionText;

    /// <summary>Whether this is the loading screen at start-up, whose bar is slower.</summary>
    public bool loadingScene;

    public float normalSceneWaitTime = 3;

    /// <summary>A line that says what is being prepared, shown at start-up only.</summary>
    public Entity? dynamicAssetsTxtObj;

    protected override void OnFirstRun()
    {
        versionText?.Text = $"Version {Device.AppVersion}";
        var firstLoad = loadingScene && DataManager.instance is { gameData.waitforSplashAssetsLoad: true };
        if (firstLoad)
        {
            dynamicAssetsTxtObj?.Show();
        }

        loadingbar.FillTo(1, firstLoad ? FirstLoadSeconds : normalSceneWaitTime);
    }
}
