/*
 * Keys the grants that screens register in VideoRewards; the controller looks one up when a video
 * earns its reward, and skips None.
 */
namespace Harrowfield.Game.Services.Advertising;

/// <summary>What the next rewarded video is for.</summary>
public enum RewardCode
{
    None = 0,
    DoubleReward = 1,
    SkipLevel = 2,
    LobbyTrialWeapon = 3,
    UnlockTeamDeathMatch = 4,
    UnlockSurvival = 5,
    UnlockFrontline = 6,
    UnlockFreeForAll = 7,
    LoadoutWeapon = 8,
    CharacterStep = 9,
    ResultTrialWeapon = 10,
    ResultGrenade = 11,
}
