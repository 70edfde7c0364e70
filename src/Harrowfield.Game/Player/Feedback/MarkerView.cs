namespace Harrowfield.Game.Player.Feedback;

/// <summary>The widgets that show one <see cref="NavigationElement"/>.</summary>
/// <param name="Blip">On the radar.</param>
/// <param name="Indicator">Over the view; holds the rest.</param>
/// <param name="Pointer">Turns towards a place that is off the screen.</param>
public sealed record MarkerView(
    Picture Blip, GroupAlpha Indicator, Picture Icon, Picture Pointer, Label Caption, Entity DistancePlate, Label Distance);

/// <summary>How the markers of one kind look.</summary>
/// <param name="Fills">How much of the marker's box its icon covers, across and down; the rest may lie under another.</param>
public sealed record MarkerStyle(Sprite Blip, Sprite Icon, Colour Colour, float Fills = 1);
