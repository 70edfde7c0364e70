using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena;

/// <summary>Makes the arena's environment behind the loading screen, and then wakes the match.</summary>
public sealed class TdmLoader : Behaviour
{
    public const float LoadingSeconds = 2;

    public required Entity loadingCanvas, uiCamera, soundsManager, tdmgameManager, uiCanvas;

    /// <summary>By <see cref="CurrentFpsEnvironment"/>. Each brings its own sky.</summary>
    public required Template[] Environments;

    protected override void OnFirstRun()
    {
        CallLater(LoadAssets, LoadingSeconds);
        Environments[(int)DataManager.Current.gameData.currentfpsenv].Spawn();
    }

    private void LoadAssets()
    {
        soundsManager.Show();
        uiCanvas.Show();
        tdmgameManager.Show();
        loadingCanvas.Hide();
        uiCamera.Hide();
        Entity.Hide();
        AdController.Instance?.ShowInterstitialAd();
    }
}
