/*
 * Checks the menu's small moving parts: the leaderboard, the guided tour and the rotating tips.
 * Each test opens the menu once and then leaves and re-enters panels, since these widgets must
 * refresh or carry on when shown again.
 */
using System.Globalization;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Widgets;
using static Harrowfield.Tests.Game.Menu.MenuGame;

namespace Harrowfield.Tests.Game.Menu;

public class MenuWidgetTests
{
    [Fact]
    public void TheLeaderboardRanksThePlayerAmongThreeRivalsAtEveryOpening()
    {
        using var game = new MenuGame().Open();
        // The rank counts from 0 at the top: 1201 coins lead the board, while 799 and 0 come last
        // of four. Reopening the panel must re-sort it.
        foreach (var (coins, rank) in ((int, int)[])[(799, 3), (1201, 0), (0, 3)])
        {
            Coins = coins;
            game.Go("Leaderboard");
            var rows = MainMenuUI.instance!.leaderBoard!.Get<LeaderBoard>().Rows.OrderBy(row => row.Box.Position.Y).ToList();
            var figures = rows.ConvertAll(row => int.Parse(row.Coins.Text, CultureInfo.InvariantCulture));
            Assert.Equal(("YOU", coins), (rows[rank].Name.Text, figures[rank]));
            Assert.Equal(figures.OrderDescending(), figures);
            Assert.Distinct(rows.Select(row => row.Name.Text));
            Assert.Distinct(rows.Select(row => row.Box.Position));
            game.Go("Close");
        }
    }

    [Fact]
    public void TheTourIsOfferedOnceAndHoldsTheMenuUntilItsLastStep()
    {
        using var game = new MenuGame().Open();
        game.Go("Start tour");
        var places = new List<UiRect>();
        for (var step = 1; step <= 4; step++)
        {
            Assert.True(game.Shows($"{step} / 4"));
            Assert.False(game.CanClick("Campaign"));
            places.Add(Director.All<Button>().Single(button => button.IsRunning && button.Entity.Name == "Next step").ScreenRect);
            game.Go("Next step");
        }

        // The button stays in one place through all four steps, so a player can click on without
        // moving the pointer.
        Assert.Single(places.Distinct());

        Assert.True(game.CanClick("Campaign"));
        Assert.False(game.Open().CanClick("Start tour"));
    }

    [Fact]
    public void TipsAndTypedTextsSurviveBeingHidden()
    {
        using var game = new MenuGame().Open();
        game.Go("Soldiers", "Home");
        Assert.True(game.Shows("Take a look round the menu."));

        foreach (var tip in (string[])["Upgrade your Weapons", "Buy new weapons", "Spin every 12 hour", "Get Daily Bonus"])
        {
            // Each tip must turn up within four seconds although the tab was hidden for over six,
            // so hiding may pause the rotation but not stop it.
            game.RunUntil(() => game.Shows(tip), timeout: 4);
            game.Go("Home", "Soldiers");
            game.Run(6);
            game.Go("Home");
        }
    }
}
