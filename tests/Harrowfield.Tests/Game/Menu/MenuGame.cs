using Harrowfield.Content;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Menu;

/// <summary>The real menu scenes, worked by clicks.</summary>
internal sealed class MenuGame : TestApp
{
    private const double VideoSeconds = 5.3;

    /// <summary>Without advertisements unless they are asked for.</summary>
    public MenuGame(bool online = false, string? dataFolder = null, TimeProvider? calendar = null)
        : base(GameApp.CreateWithServices(new AppSetup { DataFolder = dataFolder, Calendar = calendar ?? TimeProvider.System }))
    {
        ServiceSettings.Current.Online = online;

        // As long as the start-up takes, by when the videos have loaded and interstitials are being paced.
        Run(online ? 7 : 0.1);
    }

    public static WeaponStoreData Store => DataManager.Current.weaponStoreData;

    public static int Coins { get => Settings.GetInt(StoredKeys.Cash); set => Settings.SetInt(StoredKeys.Cash, value); }
    public static int Gold { get => Settings.GetInt(StoredKeys.Gold); set => Settings.SetInt(StoredKeys.Gold, value); }

    public MenuGame Open(string scene = SceneNames.MainMenu)
    {
        Director.Load(scene);
        Run(0.6);
        return this;
    }

    /// <summary>Clicks each button in turn, waiting out the screen that it opens.</summary>
    public void Go(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            this.Click(button);
            Run(0.6);
        }
    }

    public void SkipAdvertisement()
    {
        if (Clock.Frozen)
        {
            Go("Close advertisement");
        }
    }

    public void WatchVideo()
    {
        this.Click("Watch video");
        Run(VideoSeconds);
    }
}
