namespace Harrowfield.Game.Match.Arena.Lobby;

/// <summary>Names the two sides from runs of two lists.</summary>
/// <param name="nameList">The allies' names, and now and then the opponents'. At least six.</param>
/// <param name="nameListRedTeam">The opponents' names. At least five.</param>
public sealed record LobbyNames(string[] nameList, string[] nameListRedTeam)
{
    private const int RunLength = 5;
    private const float SameListChance = 0.1f;

    public void ChoozeRandomData(PlayerProfile[] allies, PlayerProfile[] opponents) =>
        Hand(allies, opponents, Rng.Range(0, nameList.Length), Rng.Chance(SameListChance));

    /// <summary>The allies' run starts at the drawn name and the opponents' after it, each moved if it would not fit.</summary>
    public void Hand(PlayerProfile[] allies, PlayerProfile[] opponents, int drawn, bool fromSameList)
    {
        var start = drawn > nameList.Length - RunLength ? nameList.Length - RunLength - 1 : drawn;
        Name(allies, nameList, start);
        var theirs = fromSameList ? nameList : nameListRedTeam;
        start += allies.Length;
        Name(opponents, theirs, start > theirs.Length - RunLength ? 0 : start);
    }

    private static void Name(PlayerProfile[] side, string[] names, int start)
    {
        for (var i = 0; i < side.Length; i++)
        {
            side[i].teamPlayerName = names[start + i];
        }
    }
}
