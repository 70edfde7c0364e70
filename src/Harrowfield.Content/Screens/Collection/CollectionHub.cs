/*
 * Puts a "Collection" entry on the menu screen that opens a dialog with two doors, one to the gun
 * locker and one to the catalogue. A door hides the dialog and shows its page, and the page's Back
 * button shows the dialog again. Both pages are built here, at once, and share one
 * CollectionStage.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>The one entry to the older shops, which says what they are before any coin is spent.</summary>
internal static class CollectionHub
{
    public static void Add(MenuScreen screen, MenuSounds sounds)
    {
        var stage = new CollectionStage(screen);
        var dialog = screen.Root.AddDialog("Collection Dialog", "Collection", 820, 456);
        sounds.Back(dialog.AddClose()).OnClick(dialog.Root.Hide);
        dialog.Body.AddIcon(Icons.Info, Place.BottomLeft(0, 14, 24, 24), Theme.Accent);
        dialog.Body.AddBox("Caveat", Place.Bottom(0, 52)).AddParagraph(
            $"{CollectionStage.Caveat} The weapons that you fight with are in the loadout.",
            Place.Fill(38, 0, 0, 0),
            align: Align.Start);

        // The bottom margin of 68 clears the caveat, which is 52 high, by 16.
        var doors = dialog.Body.AddRow(Place.Fill(0, 0, 0, 68));
        AddDoor("Gun locker", "Rifles, snipers and packages", Showpieces.Locker[4], LockerPage.Add(screen, stage, sounds));
        AddDoor("Catalogue", "Pieces to buy and tune", Showpieces.Catalogue[0].Model, CataloguePage.Add(screen, stage, sounds));
        screen.AddEntry("Collection", Icons.Cart).OnClick(dialog.Root.Show);

        void AddDoor(string name, string text, Showpiece piece, Sheet page)
        {
            var door = sounds.Choice(doors.AddTile(name, Place.Item())).OnClick(dialog.Root.Hide, page.Root.Show).Entity;
            door.AddText(name.ToUpperInvariant(), Place.Bottom(44, 30, 20), TextStyle.Heading, Align.Start);
            door.AddText(text, Place.Bottom(18, 24, 20), TextStyle.Body, Align.Start);
            door.AddIcon(Icons.Right, Place.BottomRight(18, 32, 24, 24), Theme.Accent);
            door.AddHalo(Place.Fill(0, 0, 0, 70));
            door.AddIcon(piece.Picture, Place.Fill(16, 16, 16, 86));
            // The page makes its own Back button, so it is found by name. A page without one
            // called "Back" in its frame would fail here, while the menu is being built.
            page.Frame.FindNamed("Back")!.Get<Button>().OnClick(dialog.Root.Show);
        }
    }
}
