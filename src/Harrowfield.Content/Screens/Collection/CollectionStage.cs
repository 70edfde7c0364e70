using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>The collection's pages, and the armourer's bench that takes the camp's place behind some of them.</summary>
internal sealed class CollectionStage
{
    public const string Caveat = "Collector's pieces: nothing bought, upgraded or equipped here changes your weapons in combat.";

    /// <summary>The room at the bottom of a page's body that the caveat takes.</summary>
    public const float CaveatRoom = 44;

    private const float DegreesPerSecond = 15;

    private readonly MenuScreen screen;
    private readonly Entity bench;

    public CollectionStage(MenuScreen screen)
    {
        this.screen = screen;
        bench = screen.Root.AddChild("Collection Bench", active: false);
    }

    /// <summary>A page that says plainly, at its foot, what the player's coins do not buy.</summary>
    public Sheet AddPage(string name, string title, bool showsBench)
    {
        var page = screen.Root.AddPage(name, title, opaque: !showsBench, SortOrders.Page + 1);
        var caveat =
            page.Body.AddShape("Caveat", Place.Bottom(0, CaveatRoom - Theme.Tight), Theme.Night.WithAlpha(0.85f), Theme.Radius);
        caveat.Entity.AddIcon(Icons.Info, Place.Left(12, 20), Theme.Accent);
        caveat.Entity.AddText(Caveat, Place.Fill(42, 0, 12, 0), TextStyle.Body with { Size = 17 }, Align.Start);
        if (showsBench)
        {
            page.Frame.Parent!.Get<Picture>().Alpha = 0;
            page.Root.Add(new WhenShown(() => SetBench(true), () => SetBench(false)));
        }

        return page;
    }

    /// <summary>Hidden objects on the bench, which go with the page. Each is modelled when first shown.</summary>
    public static Entity[] AddModels(Sheet page, IEnumerable<Showpiece> pieces) => [.. pieces.Select(piece =>
    {
        var holder = page.Root.AddChild("Showpiece", active: false);
        return holder.Add(new WhenShown(() =>
        {
            if (holder.Children.IsEmpty)
            {
                holder.Adopt(Showroom.Model(piece.Mesh)).Children[0]
                    .Add(new AutoRotation { rotateDegreesPerSecond = new(0, DegreesPerSecond, 0) });
            }
        })).Entity;
    })];

    private void SetBench(bool on)
    {
        // Most visits to the menu never come here, so the room is built at the first need.
        if (on && bench.Children.IsEmpty)
        {
            Showroom.Add(bench);
        }

        bench.SetActive(on);
        screen.Stage.SetActive(!on);
        screen.Main.SetActive(!on);
    }
}
