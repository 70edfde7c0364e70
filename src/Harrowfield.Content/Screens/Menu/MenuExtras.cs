using Harrowfield.Content.Screens.Collection;
using Harrowfield.Content.Screens.Rewards;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>Hooks into the menu all that does not lead to a fight: soldiers, rewards, the collection and the guides.</summary>
internal static class MenuExtras
{
    public static void Add(MenuScreen screen)
    {
        var sounds = new MenuSounds(screen.Root);
        SoldiersTab.Add(screen, sounds);
        var daily = DailySpin.Add(screen, sounds);
        var achievements = AchievementsPage.Add(screen, sounds);
        CoinsTab.Add(screen, daily, achievements);
        LeaderboardDialog.Add(screen, sounds);
        CollectionHub.Add(screen, sounds);
        MenuGuide.Add(screen, sounds);
    }
}
