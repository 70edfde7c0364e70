namespace Harrowfield.Game.Menu.Rewards;

/// <summary>An achievement's place in the list. The names are part of stored keys and need not describe the rows.</summary>
public enum AchievementsID
{
    Master,
    Top3Winner,
    LmgMaster1,
    LmgMaster2,
    LmgMaster3,
    MultiplayerKiller,
    ScoreStreakMaster,
    BloodThirst,
    SurpriseAttack,
    AssultMaster1,
    AssultMaster2,
    AssultMaster3,
    TeamPlayer,
    Grenadier,
    TacticalMaster,
    ShotgunMaster1,
    ShotgunMaster2,
    ShotgunMaster3,
    SniperMaster1,
    SniperMaster2,
    SniperMaster3,
    SmgMaster1,
    SmgMaster2,
    SmgMaster4,
}
