namespace Harrowfield.Game.Match.Arena;

/// <summary>The widgets that a match drives, beside the player's own HUD.</summary>
public sealed class ArenaHud
{
    /// <summary>Holds the countdown, the score blocks and the end banners.</summary>
    public required Entity multiplayerUIpanel { get; init; }

    public required Entity startcounterPanel { get; init; }

    /// <summary>The countdown's big number.</summary>
    public required Label DelayTimer { get; init; }

    /// <summary>Holds the score blocks.</summary>
    public required Entity gameplayPanel { get; init; }

    public required BotHealthBar BotHealth { get; init; }

    // The team modes.
    public required Entity statscontainer { get; init; }
    public required ClockFace TeamClock { get; init; }
    public required TeamScore BlueScore { get; init; }
    public required TeamScore RedScore { get; init; }

    // Domination.
    public required Entity _CTFStats { get; init; }
    public required FlagReadout FlagA { get; init; }
    public required FlagReadout FlagB { get; init; }

    // Free-for-all.
    public required Entity freeforallStats { get; init; }
    public required ClockFace FreeForAllClock { get; init; }
    public required Label _FFATargetKillsTxt { get; init; }
    public required Label _FFACurrentKillsTxt { get; init; }

    // The end.
    public required Entity victoryTxtObj { get; init; }
    public required Entity defeatTxtObj { get; init; }
    public required Label resultText { get; init; }
    public required Entity RateUsPannel { get; init; }

    /// <summary>The view that is left when the player has been taken out of the arena.</summary>
    public required Entity UICamera { get; init; }

    /// <summary>Replaces the countdown with the score blocks of the mode.</summary>
    public void ShowPlay(MPModes mode, int freeForAllTarget)
    {
        startcounterPanel.Hide();
        gameplayPanel.Show();
        statscontainer.SetActive(mode != MPModes.FreeForAll);
        _CTFStats.SetActive(mode == MPModes.Domination);
        freeforallStats.SetActive(mode == MPModes.FreeForAll);
        _FFATargetKillsTxt.Text = $"Target {freeForAllTarget}";
    }

    /// <summary>Shows the banner of a victory or a defeat, and none for any other result.</summary>
    public void ShowBannerOf(string? result)
    {
        victoryTxtObj.SetActive(result == MatchResults.Victory);
        defeatTxtObj.SetActive(result == MatchResults.Defeat);
    }
}

/// <summary>A flag's capture bar and the word beside it.</summary>
public sealed record FlagReadout(Picture FillImage, Label Message);
