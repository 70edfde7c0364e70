using Harrowfield.Game.Enemies.Props;

namespace Harrowfield.Game.Match.Levels;

/// <summary>A level's intro, played in slow motion. Its object's parent is the whole rig, switched off at the end.</summary>
public sealed class CutScene : Behaviour
{
    public const string KickParameter = "Kick";
    public const string SecondCameraClip = "Level3Camera2";

    private const float SlowMotion = 0.3f;
    private const float DrumDamage = 150;

    // The kick's beats, in game seconds: the kick lands, the drum goes up, the camera turns away, the arrows follow.
    private const float KickToExplosion = 1.25f, ExplosionToSecondCamera = 2, SecondCameraToInfo = 2.5f, InfoToArrows = 1;

    /// <summary>The game time until the fade.</summary>
    public float TimeOfCutScene;

    /// <summary>The time from <see cref="RestTimeScale"/> until the rig goes.</summary>
    public float TimeToOnGamePlay;

    public required Entity FadePanel;

    // Only the scene with the kick has these.
    public Animator? CameraOfCutScene, CutSceneEnemy;
    public ExplosiveObject? Drum3;

    /// <summary>Its children 1 and 2 are arrows that appear a moment after it.</summary>
    public Entity? InfoPanel3;

    public void RestTimeScale()
    {
        TimeKeeper.Current.Release(TimeHold.CutSceneFade);
        TimeKeeper.Current.FullSpeed();
        CallLater(OnGamePlay, TimeToOnGamePlay);
    }

    public void StartKick()
    {
        CutSceneEnemy?.SetBool(KickParameter, true);
        CallLater(Explosion, KickToExplosion);
    }

    protected override void OnFirstRun()
    {
        TimeKeeper.Current.SetPace(TimePace.CutScene, SlowMotion);
        CallLater(OnFade, TimeOfCutScene);
    }

    private void OnFade()
    {
        if (InfoPanel3 is not null)
        {
            InfoPanel3.Hide();
            OnGamePlay();
        }

        FadePanel.Show();
        TimeKeeper.Current.Hold(TimeHold.CutSceneFade);
    }

    private void OnGamePlay() => Entity.Parent?.Hide();

    private void Explosion()
    {
        Drum3?.ApplyDamage(DrumDamage);
        CallLater(OnSecondAnimOfCamera, ExplosionToSecondCamera);
    }

    private void OnSecondAnimOfCamera()
    {
        CameraOfCutScene?.Play(SecondCameraClip);
        CallLater(OnInfoPanel, SecondCameraToInfo);
    }

    private void OnInfoPanel()
    {
        InfoPanel3?.Show();
        CallLater(RightAnim, InfoToArrows);
    }

    private void RightAnim()
    {
        InfoPanel3?.Children[1].Show();
        InfoPanel3?.Children[2].Show();
    }
}
