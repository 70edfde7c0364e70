/*
 * Builds the profile tile and the row of balances inside the screen's header, and hands their
 * labels to two components on the scene's root, TopBar and ConstantUpdate. Clicks are passed on to
 * the menu's rules. AddExperience stands apart from the instance, so that the profile and settings
 * dialogs can build the same readout in their own boxes.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The menu's header: the player at the left, the balances at the right, and the banner's place between.</summary>
internal sealed class MenuHeader
{
    public MenuHeader(MenuScreen screen)
    {
        // The lambda looks up Rules at the click. A method group would read it here, while the
        // header is being built and the rules may not have been added yet.
        var profile = screen.Header.AddTile("Profile", Place.MiddleLeft(Theme.Margin, 0, 340, 60), ButtonStyle.Quiet).Silent()
            .OnClick(() => screen.Rules.OnClickUserProfile()).Entity;
        var name = profile.AddText("", Place.Fill(68, 4, 12, 30), TextStyle.Strong, Align.Start);
        Avatar = profile.AddPhoto(null, Place.MiddleLeft(5, 0, 50, 50), 4);

        var row = screen.Header.AddRow(Place.Right(Theme.Margin, 440), Theme.Tight, Align.End);
        var coins = row.AddAmount("Coins", Icons.Coin, Place.Item(124, 36));
        // The coins label is shared by ConstantUpdate and TopBar, while gold goes to the first
        // alone and diamonds to the second. The amounts join the row as these arguments are
        // evaluated, so moving a call also moves its place in the row.
        screen.Root.Add(new ConstantUpdate { balances = new(coins, row.AddAmount("Gold", Icons.Gold, Place.Item(96, 36))) });
        Bar = screen.Root.Add(new TopBar
        {
            playerNameTxt = name,
            experience = AddExperience(profile.AddBox("Experience", Place.Fill(68, 32, 12, 6))),
            coinAmountTxt = coins,
            cashAmountTxt = row.AddAmount("Diamonds", Icons.Diamond, Place.Item(80, 36)),
        });
        row.AddIconButton("Settings", Icons.Gear, Place.Item(46, 46)).Silent().OnClick(() => screen.Rules.OnSetting());
        row.AddIconButton("Quit", Icons.Power, Place.Item(46, 46)).Silent().AsBack().OnClick(() => screen.Rules.OnEXitGame());
    }

    public TopBar Bar { get; }
    public Picture Avatar { get; }

    /// <summary>The level, a bar and the points in one line that fills the given box.</summary>
    public static ExperienceReadout AddExperience(Entity line)
    {
        // The labels take 48 + 32 = 80 at the left and 38 + 36 = 74 at the right. The bar spans
        // the line less 164, which leaves 82 free at either end, so a wider label needs a larger
        // figure there.
        line.AddText("RANK", Place.Left(0, 48), TextStyle.Caption, Align.Start);
        return new(
            line.AddGauge("Experience", Place.Span(0, 0.5f, 1, 0.5f) with { Size = new(-164, 6) }),
            line.AddText("", Place.Left(48, 32), TextStyle.Caption.In(Theme.Accent), Align.Start),
            line.AddText("", Place.Right(38, 36), TextStyle.Caption.In(Theme.Text), Align.End),
            line.AddText("", Place.Right(0, 38), TextStyle.Caption, Align.Start));
    }
}
