using System.Runtime.InteropServices;
using Harrowfield.Content;
using Harrowfield.Content.Art;
using Harrowfield.Content.Sounds;
using Harrowfield.Desktop.Audio;
using Harrowfield.Desktop.Hosting;

var given = LaunchOptions.Command(Play).Parse(args);
var notice = FailureNotice.OfThisProgram = new FailureNotice(LaunchOptions.DataFolderAskedFor(given));
// The runtime writes the fault to the terminal; a player who opened the game from the desktop needs it kept and shown too.
AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
    notice.Report($"{GameApp.Title} stopped: {fault.ExceptionObject}", alreadyOnTerminal: true);
return LaunchOptions.Invoke(given, notice);

static int Play(LaunchOptions options)
{
    using var folderLock = DataFolderLock.TryAcquire(options.DataFolder);
    if (folderLock is null)
    {
        FailureNotice.Tell($"{GameApp.Title} is already running with the data in {options.DataFolder}.");
        return 1;
    }

    // The title picture takes as long to paint as the window takes to open, so the two are done side by side.
    Skyline.Dusk.PaintAhead();
    Emblem.Badge.PaintAhead();
    // A rate asked for on the command line is kept by the loop alone, so the driver must not hold frames to the screen's.
    using var window = new GameWindow(options.Size, waitsForRefresh: options.FrameRate is null);
    if (options.FullScreen)
    {
        window.ToggleFullScreen();
    }

    using var app = GameApp.Create(new AppSetup
    {
        Seed = Random.Shared.Next(),
        DataFolder = options.DataFolder,
        LogRequested = options.Log is not null,
        Shell = new DesktopShell(),
        Device = new DeviceFacts
        {
            MemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            Model = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}",
        },
    });
    app.Log.Shown = options.Log;
    window.Driver.ChecksErrors = options.Log is not null;
    app.Log.Write($"Drawing with {window.DeviceName}");
    using var speaker = Speaker.Open(app);
    app.Mixer.Prepare(SoundCatalogue.All);
    new GameLoop(app, window, options.FrameRate).Run();
    return 0;
}
