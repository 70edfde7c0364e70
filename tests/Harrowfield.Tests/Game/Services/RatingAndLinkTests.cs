/*
 * Follows the rating dialogs, the promotion buttons and the link opener up to the address that
 * reaches the desktop. The tests share one way of working: set Links.Addresses, click through the
 * interface by button name, then read Desktop.Opened, where FakeDesktop collects links without
 * opening them. xUnit creates the class anew for each case, so each starts with a fresh
 * application and an empty list.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Services;

public sealed class RatingAndLinkTests : IDisposable
{
    private const string Store = "https://example.com/store";
    private const string Mail = "mailto:team@example.com?subject=Harrowfield%20Assault&body=";

    private readonly ServiceApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("quick", "Star 4", Store, StoredKeys.RateUs)]
    [InlineData("quick", "Star 3", null, null)]
    [InlineData("closing", "Star 4", Store, StoredKeys.Rated)]
    [InlineData("closing", "Star 3", null, null)]
    [InlineData("closing", "Later", null, null)]
    [InlineData("feedback", "Star 4,Rate now", Store, StoredKeys.RateOnStore)]
    [InlineData("feedback", "Star 5,Star 3,Send feedback", Mail, null)]
    public void EveryWayThroughARatingClosesItEvenWithTheGameClockStopped(
        string kind, string clicks, string? link, string? key)
    {
        (Links.Addresses.Store, Links.Addresses.Feedback) = (Store, "team@example.com");
        Func<Entity, Entity> add = kind switch
        {
            "quick" => RatingDialogs.AddQuickRating,
            "closing" => RatingDialogs.AddClosingRating,
            _ => RatingDialogs.AddFeedbackRating,
        };
        var dialog = add(app.Spawn());
        dialog.Show();
        // With the game clock held, the dialog can close within the 2.1 seconds below only by a
        // time that does not stop with it.
        TimeKeeper.Current.Hold(TimeHold.Panel);
        app.Run(0.5);

        // The names are clicked in turn, and a missing button fails the test. In the last row Star
        // 3 follows Star 5, so the later choice decides and leads to the mail.
        Array.ForEach(clicks.Split(','), app.Click);
        app.Run(2.1);

        Assert.False(dialog.IsOn);
        // SingleOrDefault gives null for no link and throws on two, so a link opened twice fails
        // as well. The stored flags are checked in the same way below.
        Assert.Equal(link, app.Desktop.Opened.SingleOrDefault());
        Assert.Equal(
            key, new[] { StoredKeys.RateUs, StoredKeys.Rated, StoredKeys.RateOnStore }.SingleOrDefault(Settings.GetFlag));
    }

    [Fact]
    public void OnlyAPromotedGameWithAnAddressHasAButton()
    {
        Links.Addresses.Talon = "https://example.com/game?id=talon";
        CrossPromotion.AddButtons(app.Spawn().AddCanvas("Menu").AddRow(Place.Bottom(0, 60)));
        app.Step();

        Assert.False(app.CanClick("Promote KRAG1"));
        app.Click("Promote TALON");

        // The address already has a query, so the referrer is joined to it with an ampersand and
        // not a second question mark.
        Assert.Equal(["https://example.com/game?id=talon&referrer=utm_source=HRA2"], app.Desktop.Opened);
        Assert.True(app.Logged("Analytics:talon_inhouse_ad"));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("")]
    public void AnythingButAWebOrMailAddressIsRefused(string address)
    {
        Links.Open(address);

        Assert.Empty(app.Desktop.Opened);
    }
}
