using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Match.Levels;

/// <summary>One wave: the spawn points that it starts.</summary>
public sealed record Waves(IReadOnlyList<Entity> enemiesSpawner);

/// <summary>Holds a level's kill target, and starts its waves, objectives and kill cameras as the kills come in.</summary>
public sealed class WavesManager : Behaviour
{
    private const float NoticeDelay = 0.5f;

    /// <summary>Every kill starts the next wave, instead of only the last kill of a wave. Spawn points set this.</summary>
    public bool killbasedSpawn = true;

    /// <summary>Only triggers start waves. Spawn points set this.</summary>
    public bool spawnWaveonTrigger;

    public bool spawnWaveonstart = true;

    /// <summary>Whether the first objective is shown at the start.</summary>
    public bool callNextobj;

    public List<Waves> wavesList = [];
    public int numberOfEnemeiesToKill;
    public int waveNumber;
    public float waveDelay;

    /// <summary>The kill counts that get the kill camera.</summary>
    public int[] killNumbers = [];

    /// <summary>The kill counts at which the next objective is shown.</summary>
    public int[] objectiveKillCounter = [];

    /// <summary>The survival notice that a wave is on its way.</summary>
    public Entity? NewWaitComingTxt;

    private int startedWaves;

    public static WavesManager? instance => Live<WavesManager>.Instance;

    /// <summary>The kills since the current wave started.</summary>
    public static int wavekillCounter { get => RunState<Tally>.Value.Kills; set => RunState<Tally>.Value.Kills = value; }

    /// <summary>Whether the last hit on a soldier was a blast.</summary>
    public static bool explosiveKill { get => RunState<Tally>.Value.Explosive; set => RunState<Tally>.Value.Explosive = value; }

    private static bool InSurvival => GamePlay_Controller.instance is { gameMode: GameMode.survival };

    private bool CurrentWaveIsBeaten =>
        waveNumber < wavesList.Count && wavekillCounter >= wavesList[waveNumber].enemiesSpawner.Count;

    /// <summary>Starts the wave that is current now after the delay, even if more kills have moved on by then.</summary>
    public void StartNewWave()
    {
        var wave = waveNumber;
        if (InSurvival && wave > 0 && wave < wavesList.Count)
        {
            CallLater(() => NewWaitComingTxt?.SetActive(startedWaves <= wave), NoticeDelay);
        }

        CallLater(() => Wave(wave), waveDelay);
    }

    public void CheckNextWave()
    {
        var kills = GamePlay_Controller.instance?.currentkillCount ?? 0;
        if (!explosiveKill && killNumbers.Contains(kills))
        {
            CharacterDamage.playkillcam = true;
        }

        for (var due = objectiveKillCounter.AsSpan().Count(kills); due > 0; due--)
        {
            ObjectiveManager.instance?.ShowNextObjective();
        }

        if (!spawnWaveonTrigger && (killbasedSpawn || CurrentWaveIsBeaten))
        {
            Advance();
        }
    }

    /// <summary>Starts the next wave if the current one is beaten, and says whether it did.</summary>
    public bool SpawnWaveOntrigger()
    {
        var beaten = CurrentWaveIsBeaten;
        if (beaten)
        {
            Advance();
        }

        return beaten;
    }

    protected override void OnWake()
    {
        Live<WavesManager>.Instance = this;
        wavekillCounter = 0;
        explosiveKill = CharacterDamage.playkillcam = false;
    }

    protected override void OnFirstRun()
    {
        if (GamePlay_Controller.instance is { } level)
        {
            level.totalEnemiesToKill = numberOfEnemeiesToKill;
            level.CheckLevelComplete();
        }

        if (spawnWaveonstart)
        {
            StartNewWave();
        }

        if (callNextobj)
        {
            ObjectiveManager.instance?.ShowNextObjective();
        }
    }

    private void Advance()
    {
        waveNumber++;
        wavekillCounter = 0;
        StartNewWave();
    }

    private void Wave(int wave)
    {
        // A blast can kill several soldiers at once, so any spawn point that was passed over is switched on now.
        for (var earlier = Math.Min(wave, wavesList.Count) - 1; explosiveKill && earlier >= 0; earlier--)
        {
            Log.Chatter($"wave numer {earlier}");
            foreach (var spawner in wavesList[earlier].enemiesSpawner)
            {
                spawner.Show();
            }
        }

        NewWaitComingTxt?.Hide();
        startedWaves = wave + 1;
        foreach (var spawner in wavesList.ElementAtOrDefault(wave)?.enemiesSpawner ?? [])
        {
            spawner.Hide();
            spawner.Show();
        }

        wavekillCounter = 0;
    }

    private sealed class Tally
    {
        public int Kills;
        public bool Explosive;
    }
}
