/*
 * Pays the match's kills out as experience when the screen first wakes, then checks once, after a
 * delay, whether that brings a new level. OnWake adds the experience and starts the bar;
 * CheckLevelUp either moves straight on to the next screen or raises the level, carries the
 * surplus over, restarts the bar and gives the reward. The methods share the player's stored data
 * through DataManager, so each change to it has to come before the labels and the bar are drawn.
 */
using Harrowfield.Game.Menu.Loadout;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>Turns the player's kills into experience, and raises their level, by one at most, if that is enough.</summary>
public sealed class LevelUpPanelScript : Behaviour
{
    public const int ExperiencePerKill = 100;

    private const float FillSeconds = 3;
    private const float CheckDelay = 2;

    public required MatchExperience experience;

    /// <summary>What this match has earned.</summary>
    public required Label EarnedText;

    /// <summary>The screen that comes next.</summary>
    public required Entity tryWeaponData;

    /// <summary>The banner of a new level, and the reward with the button that collects it.</summary>
    public required Entity levelupTxtObj, rewardTxtObj;

    public required Label rewardnametxt;
    public required Picture rewardImage;
    public required Sprite coinsRewardSprite, GrenadeRewardSprite, InjectionRewardSprite;

    /// <summary>The experience that ends each level. Later levels take the last entry.</summary>
    public required int[] MaxXp;

    /// <summary>By the level reached.</summary>
    public required IReadOnlyList<Reward> levelUpReward;

    private static PlayerData Player => DataManager.Current.playerData;
    private static WeaponStoreData Store => DataManager.Current.weaponStoreData;
    /// <summary>
    /// With three entries, level 1 takes the second and level 7 the last. The array needs at least
    /// one entry, because Clamp throws when its upper bound is -1.
    /// </summary>
    private int NeededNow => MaxXp[Math.Clamp(Player.playerLevel, 0, MaxXp.Length - 1)];

    /// <summary>
    /// Pays nothing itself: CheckLevelUp has given the reward by the time its button is shown, and
    /// calls this directly when no level was gained.
    /// </summary>
    public void CollectReward()
    {
        Entity.Hide();
        tryWeaponData.Show();
    }

    protected override void OnEnable() => MatchAds.SwapBannerForRectangle();

    // A screen wakes only once, so showing it again pays nothing more.
    protected override void OnWake()
    {
        // The old amount is read before the kills are added, because the bar starts filling from
        // there.
        var (before, kills) = (Player.playerCurrentXP, MultiplayerManager.Current.fpsPlayerComponent.playerStats.kills);
        Player.PlayerMaximumXP = NeededNow;
        Player.PlayerCurrentXP += kills * ExperiencePerKill;
        EarnedText.Text = $"{kills} {(kills == 1 ? "KILL" : "KILLS")}   +{kills * ExperiencePerKill} XP";
        experience.Show(Player);
        // Show has just put the bar at its final value and set its maximum, so Fill comes after it
        // and moves the bar back to the old amount.
        Fill(before, FillSeconds);
        CallLater(CheckLevelUp, CheckDelay);
    }

    private void CheckLevelUp()
    {
        if (Player.playerCurrentXP < Player.playerMaximumXP)
        {
            CollectReward();
            return;
        }

        Player.playerLevel++;
        // The old maximum has to be taken off before the new one replaces it. With 700 of 1000 and
        // 5 kills the total is 1200, so 200 carries over. A surplus above the new maximum stays,
        // as the check runs once.
        Player.PlayerCurrentXP -= Player.playerMaximumXP;
        Player.PlayerMaximumXP = NeededNow;
        experience.Show(Player);

        // The new level's bar starts empty and fills to what was carried over in the time the first fill had left.
        Fill(0, FillSeconds - CheckDelay);
        levelupTxtObj.Show();
        rewardTxtObj.Show();
        GiveLevelUpReward(Player.playerLevel);
    }

    private void Fill(int from, float seconds)
    {
        var bar = experience.xpSlider;
        // The first fill lasts 3 seconds and the level check comes after 2, so it is still running
        // then; unstopped, both would write to the bar.
        Tweens.Stop(bar);
        bar.Value = from;
        // The target is read again at every step, so the bar follows the stored experience.
        Tweens.Run(bar, seconds, progress => bar.Value = Scalar.Lerp(from, Player.playerCurrentXP, progress));
    }

    private void GiveLevelUpReward(int playerLevel)
    {
        // Gives null for a level past the end of the list, where an index would throw.
        switch (levelUpReward.ElementAtOrDefault(playerLevel))
        {
            case null:
                Log.Chatter("level rewards ended");
                break;
            // Has to stand before the general weapon case, which would match an owned weapon too
            // and give it again in place of the coins.
            case { rewardtype: RewardType.Weapon, weapon: { Purchased: true } owned } reward:
                Log.Chatter($"{owned.WeponNumber} is already purchased");
                GiveCoins(reward.coinsReward);
                Log.Chatter("level reward is already purchased");
                break;
            case { rewardtype: RewardType.Weapon, weapon: { } weapon }:
                GiveWeapon(weapon);
                break;
            case { rewardtype: RewardType.Coins } reward:
                GiveCoins(reward.coinsReward);
                break;
            case { rewardtype: RewardType.Grenades } reward:
                Store.GrenadeAmount += reward.grenadeAmount;
                ShowReward(GrenadeRewardSprite, $"Grenades {reward.grenadeAmount}");
                break;
            case { rewardtype: RewardType.Injections } reward:
                Player.injectionAmo += reward.injectionAmount;
                DataManager.Current.SavePlayerData();
                ShowReward(InjectionRewardSprite, $"Injections {reward.injectionAmount}");
                break;
            // Reached by a reward of type None, and by a weapon reward that names no weapon.
            default:
                Log.Chatter($"no reward for player level {playerLevel}");
                break;
        }
    }

    private void GiveCoins(int coins)
    {
        if (CashManager.instance is { } cash)
        {
            cash.DebitCoins(coins);
            ShowReward(coinsRewardSprite, $"Coins {coins}");
        }
    }

    private void GiveWeapon(FireGun weapon)
    {
        Log.Chatter($"{weapon.Name} is not purchased yet");
        Store.selectedWeapon = weapon.WeponNumber;
        // From here on, a reward that names this weapon pays its coins instead.
        weapon.Purchased = true;
        ShowReward(weapon.wepaonIcon, weapon.Name);
        AdController.Instance?.LogEvent($"unlocked{weapon.Name}");
    }

    private void ShowReward(Sprite picture, string name) => (rewardImage.Sprite, rewardnametxt.Text) = (picture, name);
}
