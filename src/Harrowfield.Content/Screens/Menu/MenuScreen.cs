using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The frame of the main menu: header, tabs and left panel, and the places where further screens hook in.</summary>
public sealed class MenuScreen
{
    /// <summary>Where a tab's content starts, below the header and the tabs.</summary>
    public const float ContentTop = 148;

    internal const float TabsTop = Theme.HeaderHeight + 16;

    private const float EntryWidth = 236, EntryHeight = 50;

    private static readonly string[] TabNames = ["Home", "Soldiers", "Earn coins", "Battle"];

    private readonly Entity entries;
    private readonly Button homeTab;

    public MenuScreen(Entity root)
    {
        Root = root;
        Stage = new MenuStage(root);
        Main = root.AddCanvas("Main");
        Panels = [.. TabNames.Select(name => Main.AddBox($"{name} Tab", Place.Fill(), active: false))];
        LeftPanel = Main.AddBox("Left Panel", Place.Left(Theme.Margin, EntryWidth)).AddEntrance(new(-24, 0));
        entries = LeftPanel.AddColumn(Place.Fill(0, ContentTop, 0, 0), Theme.Tight);
        Header = Main.AddHeader();
        var strip = Main.AddRow(Place.TopLeft(Theme.Margin, TabsTop, 560, 40), Theme.Tight);
        var tabs = TabNames.Select((name, index) => AddTab(strip, name, index)).ToArray();
        homeTab = tabs[MainMenuUI.HomeTab].Button;
        Tabs = [.. tabs.Select(tab => new MainMenuUI.Modes(tab.Mark, tab.Button.Entity.Get<Picture>()))];
        Corner = Main.AddRow(Place.TopRight(Theme.Margin, TabsTop, 560, 40), Theme.Tight, Align.End);
        Tips = Panels[MainMenuUI.HomeTab].Add(new TipQueue());
    }

    /// <summary>The scene's root, for dialogs and pages.</summary>
    public Entity Root { get; }

    public MenuStage Stage { get; }

    /// <summary>The menu's rules. They are added once the widgets they need exist, so reach them only inside bindings.</summary>
    public MainMenuUI Rules => Root.Get<MainMenuUI>();

    /// <summary>A row under the balances, on every tab, for small readouts about 36 high.</summary>
    public Entity Corner { get; }

    internal Entity Main { get; }
    internal Entity Header { get; }
    internal Entity LeftPanel { get; }
    internal Entity[] Panels { get; }
    internal MainMenuUI.Modes[] Tabs { get; }
    internal TipQueue Tips { get; }

    /// <summary>Where an entry of the left panel lies on the screen.</summary>
    internal static Place PlaceOfEntry(int index) =>
        Place.TopLeft(Theme.Margin, ContentTop + index * (EntryHeight + Theme.Tight), EntryWidth, EntryHeight);

    /// <summary>Adds a button to the left panel, which has room for seven.</summary>
    public Button AddEntry(string name, Sprite icon)
    {
        var entry = entries.AddTile(name, Place.Item(height: EntryHeight), ButtonStyle.Quiet);
        var face = entry.Entity.Get<Picture>();
        (face.Colour, face.GradeTo) = (Theme.Panel, null);
        entry.Entity.AddText(
            name.ToUpperInvariant(), Place.Fill(54, 0, 12, 0), TextStyle.Heading with { Size = 17 }, Align.Start);
        entry.Entity.AddIcon(icon, Place.Left(16, 24), Icons.IsColoured(icon) ? null : Theme.Accent);
        return entry;
    }

    /// <summary>A tab's room, at least 1216 by 544, over the 3D scene. Esc leads home.</summary>
    public Entity AddTabBody(int index)
    {
        var body = Panels[index].AddBox("Body", Place.Fill(Theme.Margin, ContentTop, Theme.Margin, 28)).AddEntrance(new(0, 12));
        Panels[index].Add(new WhenShown(() => SetEscape(leadsHome: true), () => SetEscape(leadsHome: false)));
        return body;
    }

    private void SetEscape(bool leadsHome)
    {
        homeTab.Shortcut = leadsHome ? Key.Escape : null;
        homeTab.PadShortcut = leadsHome ? Key.PadEast : null;
    }

    private Choice AddTab(Entity strip, string name, int index)
    {
        var tab = strip.AddTab(name, Place.Item(index == MainMenuUI.HomeTab ? 100 : 128));
        tab.Button.Silent().OnClick(() => Rules.ModeSelection(index));

        // The level selection is a page that covers the tabs, so its own is never seen.
        tab.Button.Entity.SetActive(index != MainMenuUI.PlayTab);
        return tab;
    }
}
