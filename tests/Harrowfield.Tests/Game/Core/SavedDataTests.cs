/*
 * Plays short runs of the game over a temporary folder and checks what they leave on disk or what
 * the next run reads back. Play is one such run: it starts the app, performs an action and closes
 * the app again, so two calls in a row stand for a restart. Between runs the tests spoil files,
 * put a half-done save in their place or block a file's writing with a folder.
 * StartWithSettingsBlocked instead leaves the app open with a save that cannot succeed, for the
 * tests of notices, retries and closing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Harrowfield.Content;
using Harrowfield.Content.Screens;

namespace Harrowfield.Tests.Game.Core;

public sealed class SavedDataTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case begins with its own folder,
    /// while the runs inside one case share it.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Gathers the log output of all the runs that Play or StartWithSettingsBlocked start in one
    /// test, so a count of its lines spans restarts.
    /// </summary>
    private readonly StringWriter notices = new();

    public void Dispose()
    {
        folder.Dispose();
        notices.Dispose();
    }

    [Fact]
    public void ProgressSurvivesARestartUnderAnotherCulture()
    {
        // The invariant culture is read-only, so a clone is changed. With a comma as the decimal
        // separator, a number formatted by the current culture would be stored as 0,3, which the
        // second run, under the invariant culture, would not read as 0.3.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator = ",";
        Play(() =>
        {
            // These are the values an empty folder gives, so they have to be read before the first
            // change.
            Assert.Equal(
                (0.75f, 1, 1, 0.7f),
                (Preferences.MusicVolume, Preferences.VoiceVolume, Preferences.EffectsVolume, Preferences.Sensitivity));
            Preferences.MusicVolume = 0.3f;
            Settings.SetString(StoredKeys.PlayerName, "Zoë");
            DataManager.Current.weaponStoreData.SetPurchaseState(WeaponNumbers.Bow, true);
            DataManager.Current.gameData.CurrentEnv = CurrentFpsEnvironment.desert;
            DataManager.Current.gameData.MultiplayerMode = MPModes.Domination;
        });
        // Looks at the raw text, so the name must be stored as readable letters: an escaped ë
        // would load just as well but fail here.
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
    public void ADamagedFileIsSetAsideAndCostsOnlyItsLastChange(string damage)
    {
        // Two runs are needed to have something to fall back on: the first leaves 1 in the records
        // and the second leaves 2, with the state before it still recoverable.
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
        // Renames the field so that the case with a value of the wrong type strikes one the weapon
        // store has. Damage without that name is written unchanged.
        File.WriteAllText(folder["weaponstoredata.json"], damage.Replace("playerCurrentXP", "trialWeapon"));

        // Coins and experience drop from 2 to 1, the state one run earlier. Difficulty keeps its 2
        // because its record, quorvale.json, was not damaged, and the grenades are still 3 because
        // neither round changed them.
        Play(() => Assert.Equal(
            (1, 1, 2, 3),
            (Settings.GetInt(StoredKeys.Cash), DataManager.Current.playerData.PlayerCurrentXP,
                DataManager.Current.gameData.DifficultyLevel, DataManager.Current.weaponStoreData.GrenadeAmount)));
        // The damaged text is kept word for word under a new name, so a player's file can still be
        // examined or repaired by hand.
        Assert.Equal(damage, File.ReadAllText(folder["playerdata.json.damaged1"]));
        Assert.Contains($"{folder["playerdata.json"]} was damaged and was set aside as {folder["playerdata.json.damaged1"]}", File.ReadAllText(folder[Logger.ErrorFileName]));
    }

    [Fact]
    public void StoredChoicesOutOfRangeFallBack()
    {
        // The first two choices are read from the game record and the third from the settings, so
        // both ways of loading have to reject a number that names no choice.
        File.WriteAllText(folder["quorvale.json"], """{"currentfpsenv": 9, "multiplayerMode": -1}""");
        File.WriteAllText(folder["settings.json"], """{"GameMode": 7}""");

        Play(() => Assert.Equal(
            (CurrentFpsEnvironment.fpsEnvDay, MPModes.TeamDeathMatch, GameMode.compaign),
            (DataManager.Current.gameData.CurrentEnv, DataManager.Current.gameData.MultiplayerMode, LevelProgress.Mode)));
    }

    [Fact]
    public void ASettingReachesTheDiskWithinASecondWithoutAQuit()
    {
        using var app = new TestApp(folder.Setup);
        Settings.SetInt(StoredKeys.Cash, 120);

        // Less than a second of play has to bring the save about. The file is written on another
        // thread, so it is read only after Flush.
        app.Run(0.9);
        app.App.Saves.Flush();

        // The app is still open here, so closing it cannot be what wrote the file.
        Assert.Contains("\"cash\": 120", File.ReadAllText(folder["settings.json"]));
    }

    [Fact]
    public void ASecondDataManagerGoesAwayAndSavingGoesOn()
    {
        using (var app = new TestApp(GameApp.CreateWithServices(folder.Setup)))
        {
            var second = app.Spawn().Add(new DataManager());
            app.Step();
            // The variable still refers to the component, so Assert.Null would fail; it is the ==
            // operator that reports a removed component as null.
            Assert.True(second == null);
            // Set after the second manager has gone: the value reaches the disk only if Current
            // still leads to a manager that saves when the app closes.
            DataManager.Current.playerData.PlayerCurrentXP = 70;
        }

        Play(() => Assert.Equal(70, DataManager.Current.playerData.PlayerCurrentXP));
    }

    [Fact]
    public void AnActionReachesBothStoresInTheFrameItHappens()
    {
        using var app = new TestApp(GameApp.CreateWithServices(folder.Setup));
        app.Run(1);
        Settings.SetInt(StoredKeys.Cash, 300);
        DataManager.Current.weaponStoreData.SetPurchaseState(WeaponNumbers.Bow, true);

        // A single frame, where a setting changed on its own may take most of a second. Coins and
        // weapon belong to one purchase, and if only one of them were stored, a crash would leave
        // it half done.
        app.Step();
        app.App.Saves.Flush();

        Assert.Contains("\"cash\": 300", File.ReadAllText(folder["settings.json"]));
        Assert.Contains($"\"{WeaponNumbers.Bow}\": true", File.ReadAllText(folder["weaponstoredata.json"]));
    }

    [Fact]
    public void AStartFinishesASaveThatWasCutShortBetweenItsFiles()
    {
        Play(() => Settings.SetInt(StoredKeys.Cash, 1000));
        // Keeps the settings text with 1000 coins, to be put back later as the file the
        // interrupted save had not reached.
        var before = File.ReadAllText(folder["settings.json"]);
        Play(() =>
        {
            Settings.SetInt(StoredKeys.Cash, 300);
            DataManager.Current.weaponStoreData.SetPurchaseState(WeaponNumbers.Bow, true);
        });
        // The journal maps each file name to the full text that file should end up with, here 300
        // coins and the bow.
        var journal = new JsonObject
        {
            ["settings.json"] = File.ReadAllText(folder["settings.json"]),
            ["weaponstoredata.json"] = File.ReadAllText(folder["weaponstoredata.json"]),
        };

        // The purchase was killed with its journal down and only the weapon store swapped in.
        File.WriteAllText(folder["settings.json"], before);
        File.WriteAllText(folder[SaveFolder.JournalName], journal.ToJsonString());

        // Without the journal this start would find 1000 coins and the bow as well, a weapon that
        // cost nothing.
        Play(() => Assert.Equal(
            (300, true), (Settings.GetInt(StoredKeys.Cash), DataManager.Current.weaponStoreData.GetPurchaseState(WeaponNumbers.Bow))));
        // A journal left behind would be applied again at a later start and put old text over
        // newer progress.
        Assert.False(File.Exists(folder[SaveFolder.JournalName]));
        Assert.Contains("\"cash\": 300", File.ReadAllText(folder["settings.json"]));
    }

    [Fact]
    public void AFailedSaveIsShownLoggedAndTriedAgainUntilItLands()
    {
        // A folder in the place of a file blocks its writing even for an administrator: so the error file waits too.
        using var app = StartWithSettingsBlocked(folder[Logger.ErrorFileName]);
        // Half a second lets the save be tried, Flush waits for the writer, and the extra frame
        // lets the game thread show the notice.
        app.Run(0.5);
        app.App.Saves.Flush();
        app.Step();
        Assert.True(app.Shows($"{SaveTrouble.Heading} {folder.Path}"));

        Directory.Delete(folder["settings.json.tmp"]);
        Directory.Delete(folder[Logger.ErrorFileName]);

        // The retry comes a few seconds on by itself; the writer it wakes may then wait for a thread while other tests run.
        app.RunUntil(
            () =>
            {
                // Simulated frames pass much faster than real time, so a short sleep in each gives
                // the writer's thread a chance to run.
                Thread.Sleep(5);
                return File.Exists(folder["settings.json"]) && File.ReadAllText(folder["settings.json"]).Contains("\"cash\": 450");
            },
            timeout: 60);

        // The writer tells the game thread that the batch landed only once the file is in place, so the notice goes a
        // frame or so after the file arrives.
        app.RunUntil(
            () =>
            {
                Thread.Sleep(5);
                return !app.Shows($"{SaveTrouble.Heading} {folder.Path}");
            },
            timeout: 10);
        Assert.Contains($"Progress cannot be saved in {folder.Path}", File.ReadAllText(folder[Logger.ErrorFileName]));
        // The save may fail several times before it lands, but the player is told once.
        Assert.Single(notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("cannot be saved"));
    }

    [Fact]
    public void ASaveThatCouldNotBeFinishedIsReportedOnceAndKeptForTheNextStart()
    {
        Play(() => DataManager.Current.playerData.PlayerCurrentXP = 5);

        // Blocks two records at once, so that one failed save concerns both files.
        Directory.CreateDirectory(folder["playerdata.json.tmp"]);
        Directory.CreateDirectory(folder["quorvale.json.tmp"]);
        Play(() => DataManager.Current.playerData.PlayerCurrentXP = DataManager.Current.gameData.DifficultyLevel = 6);
        // One line for two blocked files, which also shows that the first, successful run printed
        // nothing.
        Assert.Single(notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        Directory.Delete(folder["playerdata.json.tmp"]);
        Directory.Delete(folder["quorvale.json.tmp"]);
        // Neither file could take its 6, so both values must come from what the failed save left
        // elsewhere in the folder.
        Play(() => Assert.Equal(
            (6, 6), (DataManager.Current.playerData.PlayerCurrentXP, DataManager.Current.gameData.DifficultyLevel)));
        Assert.Contains("\"playerCurrentXP\": 6", File.ReadAllText(folder["playerdata.json"]));
    }

    [Fact]
    public void ClosingWhileSavingFailsTriesOnceMoreThenSaysWhatWouldBeLost()
    {
        using var app = StartWithSettingsBlocked();
        app.Run(0.5);
        app.App.Saves.Flush();

        // The request itself tries the save again. As that fails, the game asks the player instead
        // of quitting, and the step puts the question on screen.
        app.App.RequestClose();
        app.Step();
        Assert.False(app.App.QuitRequested);
        Assert.True(app.Shows(SaveTrouble.CloseTitle.ToUpperInvariant()));
        Assert.Contains(app.App.Interface.Showing<Label>(), label => label.Text.Contains("coins, levels and settings"));

        app.Click(SaveTrouble.StayLabel);
        Assert.False(app.Shows(SaveTrouble.CloseTitle.ToUpperInvariant()));
        Assert.False(app.App.QuitRequested);

        // Once the folder takes the file again, the next close goes through and lands it.
        Directory.Delete(folder["settings.json.tmp"]);
        app.App.RequestClose();
        // No frame passes after the request: the save has to be finished before the quit is
        // granted, or the file could still lack the 450 coins.
        Assert.True(app.App.QuitRequested);
        Assert.Contains("\"cash\": 450", File.ReadAllText(folder["settings.json"]));
    }

    [Fact]
    public void QuittingAnywayEndsTheRun()
    {
        using var app = StartWithSettingsBlocked();

        // Unlike the test above, no time passes first, so the failure has to be found by the close
        // request itself.
        app.App.RequestClose();
        app.Step();
        app.Click(SaveTrouble.QuitLabel);

        Assert.True(app.App.QuitRequested);
    }

    [Fact]
    public void OnlyOneCopyHoldsTheFolder()
    {
        using (var first = DataFolderLock.TryAcquire(folder.Path))
        {
            Assert.NotNull(first);
            // A folder in use gives null at once rather than an exception or a wait. Disposing the
            // first lock frees the folder for the next copy.
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));
        }

        using var next = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(next);
    }

    /// <summary>
    /// A game that has saved once, whose settings file, and any other <paramref name="blocked"/> files, a folder of the
    /// same name now keeps from being written, and whose coins have just changed to 450.
    /// </summary>
    private TestApp StartWithSettingsBlocked(params string[] blocked)
    {
        var app = new TestApp(GameApp.CreateWithServices(folder.Setup with { LogOutput = notices }));
        app.App.Log.Output = notices;
        app.Run(1);
        // The first saves must be over before the folders appear; otherwise they would fail too,
        // and the tests would not be watching the save of 450 coins alone.
        app.App.Saves.Flush();
        // A save goes through a .tmp file before it replaces the real one, so blocking that name
        // stops the save and leaves the old settings readable.
        foreach (var path in blocked.Prepend(folder["settings.json.tmp"]))
        {
            Directory.CreateDirectory(path);
        }

        Settings.SetInt(StoredKeys.Cash, 450);
        return app;
    }

    /// <summary>
    /// The app is disposed when the method returns, even if an assertion in the action throws.
    /// Callers count on the changes being on disk by then, so files are read or spoiled only
    /// between calls.
    /// </summary>
    private void Play(Action play)
    {
        using var app = new TestApp(GameApp.CreateWithServices(folder.Setup with { LogOutput = notices }));
        app.App.Log.Output = notices;
        play();
    }
}
