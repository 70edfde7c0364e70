/*
 * Covers the way from a finished arena match through the lobby into the next one: how names are
 * dealt to both teams, which modes pass through the lobby, and the weapon lent for a video.
 * ReplayAndPlay does the common part by opening a mode, asking for a replay and pressing Play.
 * Stored settings and services outlive a scene, so the tests set flags and the online state before
 * that call.
 */
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Lobby;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Match.Arena;

public sealed class LobbyTests : IDisposable
{
    private readonly ArenaApp game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four allies drawn at 18 would run past a19, so they start at a14. Opponents start four after
    /// the draw where five names fit: 3 gives r7 to r11, the end of that list. From a19 five would
    /// not fit into twenty, so they start at a0.
    /// </summary>
    [Theory]
    [InlineData(18, false, "a14", "r0")]
    [InlineData(3, false, "a3", "r7")]
    [InlineData(3, true, "a3", "a7")]
    [InlineData(15, true, "a15", "a0")]
    public void NamesComeInRunsThatStayInsideTheirLists(int drawn, bool sameList, string firstAlly, string firstOpponent)
    {
        static string[] List(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => $"{prefix}{i}")];

        PlayerProfile[] allies = [new(), new(), new(), new()], opponents = [new(), new(), new(), new(), new()];
        new LobbyNames(List("a", 20), List("r", 12)).Hand(allies, opponents, drawn, sameList);
        Assert.Equal((firstAlly, firstOpponent), (allies[0].teamPlayerName, opponents[0].teamPlayerName));
    }

    [Fact]
    public void ReplayReopensTheModeJustPlayedAndOnlyAFreeForAllSkipsTheLobby()
    {
        Settings.SetFlag(StoredKeys.FreeForAllUnlocked);
        Settings.SetFlag(StoredKeys.FrontlineUnlocked);
        ReplayAndPlay(MPModes.FreeForAll);
        Assert.Equal((SceneNames.Arena, MPModes.FreeForAll), (Director.SceneName, game.Data.gameData.multiplayerMode));

        ReplayAndPlay(MPModes.Frontline);
        Assert.True(game.Shows("FRONTLINE") && game.CanClick("Leave lobby"));

        // Left half filled, the lobby carries on from there.
        game.Run(4);
        game.Press("Leave lobby");
        // These seconds pass outside the lobby, and the slots filled before must survive them.
        game.Run(15);
        game.Press("Play");
        var slots = Director.All<PlayerProfileData>();
        game.RunUntil(() => slots.TrueForAll(slot => slot.IsTaken));
        var names = slots.ConvertAll(slot => slot.playerNametext.Text);

        game.RunUntil(() => MultiplayerManager.instance is { HasStarted: true }, 25);

        // With no name chosen, the player's slot shows the default, and the player's record carries no name.
        Assert.True(names.Remove(PlayerName.Default));
        var records = Director.All<PlayerStatsInfo>();
        Assert.Equal("", Assert.Single(records, record => record.isthisPlayer).P_name);
        // Slots and records need not share an order, so both sides are sorted. The names seen in
        // the lobby must be those that play.
        Assert.Equal(names.Order(), records.Where(record => !record.isthisPlayer).Select(record => record.P_name).Order());
        Assert.Equal(GameMode.multiplayer, LevelProgress.Mode);
    }

    [Fact]
    public void AVideoLendsALockedWeaponOnce()
    {
        ServiceSettings.Current.Online = true;
        ReplayAndPlay(MPModes.Domination);
        game.Press("Trial weapon");
        // The video needs about five seconds, and the weapon is lent only after it.
        game.Run(5.3);
        var store = game.Data.weaponStoreData;
        // A trial weapon is lent without being bought, so its purchase state stays false.
        Assert.True(store.trialWeapon > WeaponStoreData.defaultWeaponNumber && !store.GetPurchaseState(store.trialWeapon));
        Assert.True(game.Shows("You have got this weapon on trial") && !game.CanClick("Trial weapon"));
    }

    /// <summary>
    /// The last half second lets the scene change finish. Afterwards the lobby is open or, for a
    /// free for all, the arena itself.
    /// </summary>
    private void ReplayAndPlay(MPModes mode)
    {
        game.Open(mode).Match.Replay();
        game.Press("Play");
        game.Run(0.5);
    }
}
