/*
 * Builds the rank card once, in its constructor, and exposes its parts so that the owner can drive
 * the bar and refresh the number later.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Level;

/// <summary>The player's rank and the bar towards the next.</summary>
public sealed class ExperienceRow
{
    public ExperienceRow(Entity parent, Place place, float roomForFigures = 0)
    {
        Card = parent.AddCard("Experience", place);
        Card.AddIcon(Icons.Medal, Place.Left(14, 22), Theme.Accent);
        Card.AddText("Rank", Place.Left(48, 50), TextStyle.Strong, Align.Start);
        Level = Card.AddText($"{Global.GetPlayerLevel()}", Place.Left(98, 50), TextStyle.Heading.In(Theme.Accent), Align.Start);
        // The bar starts at 150, just past the number, which ends at 98 + 50 = 148. It stops 16
        // short of the right edge, or 106 when roomForFigures is 90.
        Bar = Card.AddGauge("Bar", Place.Fill(150, 17, 16 + roomForFigures, 17));
    }

    public Entity Card { get; }
    public Label Level { get; }
    public Slider Bar { get; }
}
