/*
 * Brings up a level by showing its parts in groups with a pause between them. The first run
 * restarts the shared time keeper, starts the bar filling and launches the coroutine that does the
 * rest. The loading canvas is hidden only in the last step, just before the cutscene entity is
 * shown.
 */
namespace Harrowfield.Game.Core.Loading;

/// <summary>Switches the level scene on in stages behind its loading screen, so that no one frame does all the work.</summary>
public sealed class Loader : Behaviour
{
    private const float StageSeconds = 0.2f;

    public required Entity loadingCanvas, uiCamera;
    public required Entity soundsManager, objectiveManager, gameManager, hudnavigation, uiCanvas;
    public required Entity CanvasGamePlay, cashManager, damageIndicator, CutSceneGamePlay;
    public required Picture loadingbar;
    public float loadingTime = 0.2f;

    protected override void OnFirstRun()
    {
        TimeKeeper.Current.Restart();
        loadingbar.FillTo(1, loadingTime);
        Run(Stages());
    }

    private IEnumerator<Wait> Stages()
    {
        // The same wait is yielded six times, so the stages take at least 6 × 0.2 = 1.2 seconds.
        var stage = Wait.RealSeconds(StageSeconds);
        yield return stage;
        soundsManager.Show();
        objectiveManager.Show();
        gameManager.Show();
        hudnavigation.Show();
        uiCanvas.Show();
        yield return stage;
        CanvasGamePlay.Show();
        uiCamera.Hide();
        yield return stage;
        cashManager.Show();
        yield return stage;
        yield return stage;
        damageIndicator.Show();
        yield return stage;
        loadingCanvas.Hide();
        CutSceneGamePlay.Show();
    }
}
