using Harrowfield.Game.Menu;

namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>One combatant on the scoreboard or the podium.</summary>
public sealed class StatsRow : Component
{
    public required Picture playerIcon;
    public required Label playerName, killsText;

    /// <summary>The deaths.</summary>
    public required Label killDeathText;

    /// <summary>Shown on the player's own row.</summary>
    public required Entity OwnMark;

    public void Show(PlayerStatsInfo record)
    {
        playerIcon.Sprite = record.playerIcon;
        playerName.Text = record.isthisPlayer ? PlayerName.Stored : record.P_name;
        killsText.SetNumber(record.kills);
        killDeathText.SetNumber(record.deaths);
        OwnMark.SetActive(record.isthisPlayer);
    }
}
