/*
 * Checks how soldiers are unlocked, by coins or by videos, and which one is chosen. A test presses
 * tiles and buttons on the soldiers page and then reads the stored keys, whose numbers are the
 * soldiers' places in the list, starting at 0.
 */
using Harrowfield.Game.Menu.Characters;
using static Harrowfield.Tests.Game.Menu.MenuGame;

namespace Harrowfield.Tests.Game.Menu;

public class CharacterTests
{
    private static int Chosen => Settings.GetInt("SelectedCharacterIndex");

    [Fact]
    public void CoinsRecruitASoldierWhoIsChosenByHisTile()
    {
        using var game = new MenuGame().Open();
        Coins = 4499;
        game.Go("Soldiers", "Okoro", "Recruit");
        // Okoro costs 1500, so 4499 leaves 2999. Recruiting him does not choose him: the choice
        // stays at 0 until his tile is pressed again.
        Assert.Equal((2999, 1, 0), (Coins, Settings.GetInt("CharacterUnlocked_1"), Chosen));
        Assert.True(game.Shows("2999"));

        game.Go("Okoro", "Lindqvist", "Recruit");
        // The 2999 left do not recruit Lindqvist, so nothing is taken, Okoro stays chosen and the
        // page offers the wheel.
        Assert.Equal((2999, 0, 1), (Coins, Settings.GetInt("CharacterUnlocked_2"), Chosen));
        Assert.True(game.CanClick("Go to the wheel"));
    }

    [Fact]
    public void ContinueNeverBuysASoldierLookedAtEarlier()
    {
        using var game = new MenuGame().Open();
        Coins = 9000;
        game.Go("Soldiers", "Varga");
        // Opening the menu again must forget that Varga was being looked at. Otherwise the button,
        // which now reads Continue, would spend the 9000 coins on him.
        game.Open().Go("Soldiers");
        Assert.True(game.Shows("Continue"));
        game.Go("Recruit");
        Assert.Equal(9000, Coins);
        Assert.True(game.CanClick("Campaign"));
    }

    [Fact]
    public void TwoVideosUnlockASoldierEvenAcrossARestart()
    {
        using var folder = new TemporaryFolder();
        using (var first = new MenuGame(online: true, folder.Path).Open())
        {
            first.Go("Soldiers", "Tanaka");
            first.WatchVideo();
            Assert.True(first.Shows("1/2"));
            Assert.False(CharacterDisplay.IsUnlocked(3));
        }

        using var game = new MenuGame(online: true, folder.Path).Open();
        game.Go("Soldiers", "Tanaka");
        game.WatchVideo();
        // The video count survived the restart, so one more video is enough. Unlocking sets the
        // count back to 0 and also chooses the soldier.
        Assert.Equal((1, 0, 3), (Settings.GetInt("CharacterUnlocked_3"), Settings.GetInt("CharacterVideoCount_3"), Chosen));
        Assert.False(game.CanClick("Watch video"));
    }

    [Fact]
    public void AStoredChoiceOutsideTheListFallsBackToTheFirstSoldier()
    {
        using var game = new MenuGame();
        // Stored after the game is created but before the menu opens, so that the page meets the
        // bad index when it loads. The fallback is written back, since Chosen reads the stored
        // value.
        Settings.SetInt("SelectedCharacterIndex", 99);
        game.Open().Go("Soldiers");
        Assert.Equal(0, Chosen);

        CharacterDisplay.instance!.UnlockAllCharacters();
        game.Go("Varga");
        Assert.Equal(4, Chosen);
    }
}
