namespace Harrowfield.Game.Match.Arena;

/// <summary>One combatant's row of the scoreboard. Every bot carries one, and so does the player in a match.</summary>
public sealed class PlayerStatsInfo : Behaviour
{
    public PlayerProfile? playerProfileInfo;

    /// <summary>Tells records apart in the log.</summary>
    public int _id;

    public string P_name = "";
    public int kills, deaths;
    public bool isthisPlayer;

    public Sprite? playerIcon => playerProfileInfo?.teamPlayerAvatar;

    protected override void OnFirstRun()
    {
        if (playerProfileInfo is null)
        {
            Log.Chatter($"Player profile is missing of player id {_id}");
            return;
        }

        P_name = playerProfileInfo.teamPlayerName;
    }
}
