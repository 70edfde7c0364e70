/*
 * Builds a fresh ranking whenever the board is enabled: the player's stored cash is set against
 * random rival scores, and the entries are sorted by coins. Each entry keeps its own row, and it
 * is the row's box that moves to the position of its rank.
 */
namespace Harrowfield.Game.Menu.Widgets;

/// <summary>Ranks the player's coins against rivals that are made up anew each time it is shown.</summary>
public sealed class LeaderBoard : Behaviour
{
    private const int LeastRivalCoins = 800, MostRivalCoins = 1200;

    private static readonly string[] randomNames =
    [
        "Alex", "Jordan", "Casey", "Riley", "Morgan", "Taylor", "Charlie", "Blake", "Reese", "Quinn",
        "Skyler", "Hayden", "Avery", "Parker", "Dakota", "Emerson", "Rowan", "Sage", "Harper", "Elliot",
    ];

    /// <summary>The rows from the top down as they are laid out. The first is the player's.</summary>
    public required IReadOnlyList<Row> Rows;

    private Vector2[]? originalPositions;

    protected override void OnEnable()
    {
        // Taken only once, before any box has moved; read again later, the positions would follow
        // the last ranking instead of the layout from the top down.
        originalPositions ??= [.. Rows.Select(row => row.Box.Position)];
        // The upper bound is exclusive, hence the + 1 that lets 1200 be drawn.
        var rivalCoins = Rows.Skip(1).Select(_ => Rng.Range(LeastRivalCoins, MostRivalCoins + 1)).ToArray();
        var names = ShuffledNames();
        PlayerEntry[] entries =
        [
            new("YOU", Settings.GetInt(StoredKeys.Cash), Rows[0]),
            .. rivalCoins.Select((coins, rival) => new PlayerEntry(names[rival], coins, Rows[rival + 1])),
        ];
        // The sort is stable, so on equal coins the player, who is listed first, ranks above the
        // rival.
        foreach (var (rank, entry) in entries.OrderByDescending(entry => entry.coins).Index())
        {
            entry.obj.Box.Position = originalPositions[rank];
            entry.obj.Name.Text = entry.name;
            entry.obj.Coins.SetNumber(entry.coins);
        }
    }

    private static string[] ShuffledNames()
    {
        string[] names = [.. randomNames];
        for (var i = 0; i < names.Length; i++)
        {
            // Drawing from i onwards leaves the places already filled alone, so no name appears
            // twice.
            var other = Rng.Range(i, names.Length);
            (names[i], names[other]) = (names[other], names[i]);
        }

        return names;
    }

    public sealed record Row(UiBox Box, Label Name, Label Coins);

    private sealed record PlayerEntry(string name, int coins, Row obj);
}
