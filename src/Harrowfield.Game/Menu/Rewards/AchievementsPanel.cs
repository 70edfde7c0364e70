namespace Harrowfield.Game.Menu.Rewards;

/// <summary>Makes a view for each achievement, and unlocks those that the player's progress has earned.</summary>
public sealed class AchievementsPanel : Behaviour
{
    public required Achievement achivementsdatabase;
    public required Template achievementViewTemplate;

    /// <summary>The list that the views go in. It grows with them by itself.</summary>
    public required Entity scrollviewcontentTransform;

    /// <summary>The row that <see cref="UnlockAchievement()"/> acts on.</summary>
    public AchievementsID achievementToShow;

    public List<AchievementListView> achievementsItemList { get; } = [];

    public void UnlockAchievement() => UnlockAchievement((int)achievementToShow);

    public void UnlockAchievement(int index)
    {
        var view = achievementsItemList[index];
        if (!view.unlocked)
        {
            Log.Chatter($"unlocked {view.achievements.achievementName}");
            Settings.SetFlag(view.achievements.achievementID);
            view.unlocked = true;
            view.Refresh();
        }
    }

    /// <summary>A developer's short cut, which no button offers to players. What was claimed stays claimed.</summary>
    public void LockAllAchievements()
    {
        foreach (var view in achievementsItemList)
        {
            Settings.Delete(view.achievements.achievementID);
            view.unlocked = false;
            view.Refresh();
        }
    }

    protected override void OnEnable() => FollowProgress();

    protected override void OnFirstRun()
    {
        foreach (var row in achivementsdatabase.achiementList)
        {
            var view = scrollviewcontentTransform.Adopt(achievementViewTemplate()).Get<AchievementListView>();
            (view.achievements, view.unlocked) = (row, Settings.GetFlag(row.achievementID));
            view.claimButton.Entity.Name = $"Claim {row.achievementName}";
            achievementsItemList.Add(view);
        }

        FollowProgress();
    }

    private void FollowProgress()
    {
        foreach (var view in achievementsItemList)
        {
            view.Refresh();
            if (view.achievements.IsEarned)
            {
                achievementToShow = view.achievements.myAchievementID;
                UnlockAchievement();
            }
        }
    }
}
