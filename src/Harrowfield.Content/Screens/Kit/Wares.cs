using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>What the screens that sell weapons and soldiers have in common.</summary>
public static class Wares
{
    /// <summary>The name of the weapon on the bench, along the top of its room.</summary>
    public static Label AddWeaponTitle(this Entity room) =>
        room.AddText("", Place.Top(0, 48), TextStyle.Display.Shadowed with { Size = 40, Tracking = 0 }, Align.Start);

    /// <summary>The arrows at the two sides of the weapon, which the arrow keys press too.</summary>
    public static (Button Previous, Button Next) AddWeaponArrows(this Entity room, float y = 0) =>
    (
        room.AddIconButton("Previous weapon", Icons.Left, Place.MiddleLeft(0, y, 48, 64), ButtonStyle.Quiet).WithKey(Key.Left),
        room.AddIconButton("Next weapon", Icons.Right, Place.MiddleRight(0, y, 48, 64), ButtonStyle.Quiet).WithKey(Key.Right)
    );

    /// <summary>Fills a tile with a ware's name and the line under it. The picture goes above them.</summary>
    public static WareTile AddWareCaption(this Entity tile, string name)
    {
        tile.AddText(name, Place.Bottom(24, 20, 6), TextStyle.Strong with { Size = 16 });
        return new(
            tile.AddText("", Place.Bottom(5, 18, 6), TextStyle.Caption with { Size = 14 }),
            tile.AddOutline("Shown", Place.Fill(), Theme.Accent, 3).Entity);
    }
}

/// <summary>A ware's line of status, and the frame around its tile while it is on show.</summary>
public sealed record WareTile(Label Status, Entity Highlight)
{
    public void ShowStatus(bool inUse, bool owned, int price, string inUseWord = "EQUIPPED") =>
        (Status.Text, Status.Colour) = inUse ? (inUseWord, Theme.Good)
            : owned ? ("OWNED", Theme.Muted)
            : ($"{price} COINS", Theme.Accent);
}
