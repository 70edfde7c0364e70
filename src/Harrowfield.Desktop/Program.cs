using System.Runtime.InteropServices;
using Harrowfield.Content;
using Harrowfield.Content.Art;
using Harrowfield.Content.Sounds;
using Harrowfield.Desktop.Audio;
using Harrowfield.Desktop.Hosting;

return LaunchOptions.Command(Play).Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    using var folderLock = DataFolderLock.TryAcquire(options.DataFolder);
    if (folderLock is null)
    {
        Console.Error.WriteLine($"{GameApp.Title} is already running with the data in {options.DataFolder}.");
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
    using var speaker = Speaker.Open(app);
    app.Mixer.Prepare(SoundCatalogue.All);
    new GameLoop(app, window, options.FrameRate).Run();
    return 0;
}
