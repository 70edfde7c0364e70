/*
 * Starts the game with its services on top of TestApp and gives tests short ways to ask for cards,
 * minimise the window and search the log. One FakeDesktop serves as both shell and calendar, so
 * links and notices end up in lists and the date moves only when a test sets it. Helpers that need
 * a reaction step the frames themselves.
 */
using Harrowfield.Content;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Tests.Game.Services;

/// <summary>The run-wide services on a desktop and a calendar that the test watches and turns. Nothing has run yet.</summary>
internal sealed class ServiceApp : TestApp
{
    public ServiceApp(string? folder = null, int memoryMb = 8192)
        : this(new FakeDesktop(), folder, memoryMb)
    {
    }

    /// <summary>
    /// The public constructor passes through here because the same desktop must go to the base
    /// constructor and stay in the property, and no instance field can be set before the base call.
    /// </summary>
    private ServiceApp(FakeDesktop desktop, string? folder, int memoryMb)
        : base(GameApp.CreateWithServices(new AppSetup
        {
            DataFolder = folder,
            Shell = desktop,
            Calendar = desktop,
            LogRequested = true,
            Device = new DeviceFacts { MemoryMb = memoryMb },
        })) => Desktop = desktop;

    public FakeDesktop Desktop { get; }
    public AdController Ads => AdController.Instance!;
    public bool CardIsUp => this.CanClick(AdCards.CloseButton);

    public bool Logged(string text) => Output.ToString().Contains(text);

    public bool ShowsCard(string format) => App.Interface.Showing<UiBox>().Exists(box => box.Entity.Name == $"{format} Card");

    /// <summary>Asks for a full-screen card, closes it if it came, and says whether it did.</summary>
    public bool Brings(Action request)
    {
        // A card gets 3 frames to come up. Escape is pressed whether or not it came, and 4 more
        // frames let it go, so that the next request starts without a card.
        request();
        Step(3);
        var came = CardIsUp;
        Tap(Key.Escape);
        Step(4);
        return came;
    }

    public void Minimise(bool minimised)
    {
        Devices.Minimised = minimised;
        // The step lets the application notice the change. Without it, LeaveAndReturn would set
        // and clear the flag within one frame and nobody would see the window leave.
        Step();
    }

    public void LeaveAndReturn()
    {
        Minimise(true);
        Minimise(false);
    }
}

internal sealed class FakeDesktop : TimeProvider, IDesktopShell
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public List<string> Opened { get; } = [];
    public List<string> Notices { get; } = [];

    /// <summary>
    /// TimeProvider works out local time from GetUtcNow and this zone, so a test can move either of
    /// them.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    public void OpenLink(Uri address) => Opened.Add(address.AbsoluteUri);

    public void ShowNotice(string title, string text) => Notices.Add(title);
}
