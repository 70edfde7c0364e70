/*
 * Checks how enemies are replaced and waves follow one another. The campaign tests cover
 * reinforcements and the gate that starts the next wave; the survival test covers the announcement
 * between waves. They count the living enemies, or set the kill counters directly, instead of
 * playing a whole wave.
 */
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Game.Match.Levels;

public sealed class WaveTests
{
    private const int GatedLevel = 4, ReinforcedLevel = 5;

    [Fact]
    public void SeveralKillsInOneFrameEachBringTheirOwnReinforcement()
    {
        using var app = new LevelApp(ReinforcedLevel);
        var first = app.Living.Count;

        // Kills all the living in one frame. The count returns to its old value only if
        // reinforcements are counted by kill and not by frame.
        app.Kill();
        app.Run(2);

        Assert.Equal(first, app.Living.Count);
    }

    [Fact]
    public void AGateReachedEarlyWaitsForTheWaveAndThenOpensUnderThePlayer()
    {
        using var app = new LevelApp(GatedLevel);
        app.Player.invulnerable = true;
        var gate = Director.Find<WavesSpawnerTrigger>()!;
        gate.Entity.Show();

        app.Player.MovePlayer(gate.Entity.Position + Vector3.UnitY * 1.1f, camYaw: 0);
        app.Run(1);
        Assert.False(gate.usedThisTrigger);

        // Sets both counters to the first wave's size, as if it had been killed. The player
        // already stands in the gate and does not enter it again, so the gate has to keep checking
        // while it is occupied.
        app.Level.currentkillCount = WavesManager.wavekillCounter = WavesManager.instance!.wavesList[0].enemiesSpawner.Count;
        app.Run(1);
        Assert.Equal((true, 1), (gate.usedThisTrigger, WavesManager.instance.waveNumber));
    }

    [Fact]
    public void SurvivalIsPlayedOnFewHitPointsAndAnnouncesEachLaterWave()
    {
        using var app = new LevelApp(1, GameMode.survival);
        app.RunUntil(() => app.Living.Count > 0);
        Assert.Equal((90, 90), (app.Player.hitPoints, app.Player.maximumHitPoints));
        var first = app.Living.Count;

        app.Kill();
        app.RunUntil(() => app.Shows("NEW WAVE INCOMING"));
        app.RunUntil(() => app.Living.Count > first);

        Assert.False(app.Shows("NEW WAVE INCOMING"));
    }
}
