using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Services;

namespace Harrowfield.Content.Screens.Services;

public static class CrossPromotion
{
    /// <summary>Adds to a row or a column one button for each of the maker's other games that has an address.</summary>
    public static void AddButtons(Entity stack, float width = 170)
    {
        foreach (var game in Enum.GetValues<InHouseGame>().Where(game => InhouseAdLink.AddressOf(game).Length > 0))
        {
            stack.AddButton($"Promote {game}", $"Try {game}", Place.Item(width, Theme.RowHeight), ButtonStyle.Quiet, Icons.Globe)
                .Entity.Add(new InhouseAdLink { inHouseGame = game });
        }
    }
}
