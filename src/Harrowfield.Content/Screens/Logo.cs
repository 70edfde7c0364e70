/*
 * Lays out the badge and two lines of lettering as fractions of the height of the given place, so
 * the logo keeps its proportions at any size.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens;

/// <summary>The game's badge and name.</summary>
public static class Logo
{
    /// <summary>Width over height. Give it a place of this shape.</summary>
    public const float Aspect = 4.9f;

    public static Entity AddLogo(this Entity parent, Place place)
    {
        var height = place.Size.Y;
        var logo = parent.AddBox("Logo", place);
        var name = TextStyle.Display.Shadowed with { Size = height * 0.47f, Tracking = 0.01f };
        var subtitle = name with { Size = height * 0.27f, Tracking = 0.6f, Colour = Theme.Accent };
        logo.AddIcon(Emblem.Badge, Place.Left(0, height));
        // The badge takes up one height of width, so the name starts just past it: 108 in at a
        // height of 100.
        logo.AddText("HARROWFIELD", Place.Fill(height * 1.08f, height * 0.06f, 0, height * 0.44f), name, Align.Start);
        logo.AddText("ASSAULT", Place.Fill(height * 1.09f, height * 0.56f, 0, height * 0.12f), subtitle, Align.Start);
        return logo;
    }
}
