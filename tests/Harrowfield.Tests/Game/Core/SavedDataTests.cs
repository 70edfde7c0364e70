using System.Globalization;
using Harrowfield.Content;

namespace Harrowfield.Tests.Game.Core;

public sealed class SavedDataTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter notices = new();

    public void Dispose()
    {
        folder.Dispose();
        notices.Dispose();
    }

    [Fact]
    public void Progress_survives_a_restart_under_another_culture()
    {
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator = ",";
        Play(() =>
        {
            Assert.Equal(
                (0.75f, 1, 1, 0.7f),
                (Preferences.MusicVolume, Preferences.VoiceVolume, Preferences.EffectsVolume, Preferences.Sensitivity));
            Preferences.MusicVolume = 0.3f;
            Settings.SetString(StoredKeys.PlayerName, "Zoë");
            DataManager.Current.weaponStoreData.SetPurchaseState(WeaponNumbers.Bow, true);
            DataManager.Current.gameData.CurrentEnv = CurrentFpsEnvironment.desert;
            DataManager.Current.gameData.MultiplayerMode = MPModes.Domination;
        });
        Assert.Contains("\"playername\": \"Zoë\"", File.ReadAllText(folder["settings.json"]));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Play(() =>
        {
            Assert.Equal((0.3f, "Zoë"), (Preferences.MusicVolume, Settings.GetString(StoredKeys.PlayerName)));
            Assert.True(DataManager.Current.weaponStoreData.GetPurchaseState(WeaponNumbers.Bow));
            Assert.Equal(CurrentFpsEnvironment.desert, DataManager.Current.gameData.CurrentEnv);

            // The mode was chosen after the record's last save, and choosing it saves nothing.
            Assert.Equal(MPModes.TeamDeathMatch, DataManager.Current.gameData.MultiplayerMode);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"playerCurrentXP\": 4")]
    [InlineData("\u0001\u0002 garbage")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"playerCurrentXP\": true}")]
    public void A_damaged_file_is_set_aside_and_costs_only_its_last_change(string damage)
    {
        for (var round = 1; round <= 2; round++)
        {
            Play(() =>
            {
                Settings.SetInt(StoredKeys.Cash, round);
                DataManager.Current.playerData.PlayerCurrentXP = DataManager.Current.gameData.DifficultyLevel = round;
            });
        }

        File.WriteAllText(folder["settings.json"], damage);
        File.WriteAllText(folder["playerdata.json"], damage);
        File.WriteAllText(folder["weaponstoredata.json"], damage.Replace("playerCurrentXP", "trialWeapon"));

        Play(() => Assert.Equal(
            (1, 1, 2, 3),
            (Settings.GetInt(StoredKeys.Cash), DataManager.Current.playerData.PlayerCurrentXP,
                DataManager.Current.gameData.DifficultyLevel, DataManager.Current.weaponStoreData.GrenadeAmount)));
        Assert.Equal(damage, File.ReadAllText(folder["playerdata.json.damaged1"]));
        Assert.Contains("playerdata.json is damaged", notices.ToString());
    }

    [Fact]
    public void Stored_choices_out_of_range_fall_back()
    {
        File.WriteAllText(folder["quorvale.json"], """{"currentfpsenv": 9, "multiplayerMode": -1}""");
        File.WriteAllText(folder["settings.json"], """{"GameMode": 7}""");

        Play(() => Assert.Equal(
            (CurrentFpsEnvironment.fpsEnvDay, MPModes.TeamDeathMatch, GameMode.compaign),
            (DataManager.Current.gameData.CurrentEnv, DataManager.Current.gameData.MultiplayerMode, LevelProgress.Mode)));
    }

    [Fact]
    public void A_setting_reaches_the_disk_within_a_second_without_a_quit()
    {
        using var app = new TestApp(folder.Setup);
        Settings.SetInt(StoredKeys.Cash, 120);

        app.Run(0.9);
        app.App.Saves.Flush();

        Assert.Contains("\"cash\": 120", File.ReadAllText(folder["settings.json"]));
    }

    [Fact]
    public void A_second_data_manager_goes_away_and_saving_goes_on()
    {
        using (var app = new TestApp(GameApp.CreateWithServices(folder.Setup)))
        {
            var second = app.Spawn().Add(new DataManager());
            app.Step();
            Assert.True(second == null);
            DataManager.Current.playerData.PlayerCurrentXP = 70;
        }

        Play(() => Assert.Equal(70, DataManager.Current.playerData.PlayerCurrentXP));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_left_alone()
    {
        Play(() => DataManager.Current.playerData.PlayerCurrentXP = 5);

        // A folder in the place of each temporary file blocks the writes even for an administrator.
        Directory.CreateDirectory(folder["playerdata.json.tmp"]);
        Directory.CreateDirectory(folder["quorvale.json.tmp"]);
        Play(() => DataManager.Current.playerData.PlayerCurrentXP = DataManager.Current.gameData.DifficultyLevel = 6);

        Assert.Single(notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Play(() => Assert.Equal(5, DataManager.Current.playerData.PlayerCurrentXP));
    }

    [Fact]
    public void Only_one_copy_holds_the_folder()
    {
        using (var first = DataFolderLock.TryAcquire(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));
        }

        using var next = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(next);
    }

    private void Play(Action play)
    {
        using var app = new TestApp(GameApp.CreateWithServices(folder.Setup with { LogOutput = notices }));
        app.App.Log.Output = notices;
        play();
    }
}
