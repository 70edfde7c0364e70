using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A death that counts towards the level's target.</summary>
/// <param name="SlowMotion">The length of the slow motion, should this kill get the kill camera.</param>
internal sealed record Kill(Entity Victim, bool IsHeadShot, bool IsExplosion, float SlowMotion)
{
    /// <summary>Raises the counts, moves the waves on, rewards the player and perhaps ends the level.</summary>
    public void Count()
    {
        var level = GamePlay_Controller.instance;
        level?.currentkillCount += 1;
        WavesManager.wavekillCounter++;
        Log.Guard(Celebrate);
        level?.CheckLevelComplete();
    }

    private void Celebrate()
    {
        WavesManager.instance?.CheckNextWave();
        KillBadge.instance?.ShowKillBatch();
        if (IsHeadShot)
        {
            KillBadge.instance?.ShowHeadShot();
        }

        if (SoundsManager.instance is { } sounds && !IsHeadShot && ActionCameraScript.Instance == null)
        {
            sounds.PlayVoiceOverSound();
        }
        else
        {
            GamePlay_Controller.headshots++;
        }

        // A second kill while the camera is out must not snatch it back to the player's eye.
        if (CharacterDamage.playkillcam && !IsExplosion
            && GamePlay_Controller.instance is { killcamera: { IsOn: false } rig, mainCamera: { } eye })
        {
            Quarry.SlowTime(SlowMotion);
            rig.SetPose(eye.Entity.Position, eye.Entity.Rotation);
            rig.Get<LastKillCam>().target = Victim;
            rig.Show();
        }
    }
}
