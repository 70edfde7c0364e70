/*
 * Checks the services that keep their data in local files: settings, cloud timers, event journal,
 * consent and reminders. Each test gets a temporary folder, writes the input files there first,
 * then starts an application on that folder and compares its log, its state or the files it
 * leaves. Tests that need two runs dispose the first application before they start the second, so
 * what carries over has passed through the folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Tests.Game.Services;

public sealed class LocalProviderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Runs after the test method has returned and its applications are disposed, so the folder is
    /// deleted after they have finished with it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{\n \"online\": false,\n \"units\": 7 }", "line 3")]
    [InlineData("{ \"onlien\": false }", "line 1")]
    [InlineData("{ \"online\": false, \"links\": null }", "$.links")]
    [InlineData("", "line 1")]
    public void FaultySettingsGiveOneLineAndTheDefaultsAndAreLeftAlone(string text, string place)
    {
        Write(ServiceSettings.FileName, text);
        var output = new StringWriter();
        using var app = new TestApp(new AppSetup { DataFolder = folder });
        // The output has to be redirected before ServiceSettings.Current is read, because that
        // read is what writes the warning examined here.
        Log.Output = output;

        // The first and third rows set online to false in valid entries, yet the default true is
        // expected: one fault discards the whole file, not just the faulty entry.
        Assert.True(ServiceSettings.Current.Online);
        var line = Assert.Single(output.ToString().Trim().Split('\n'));
        Assert.Contains(ServiceSettings.FileName, line);
        Assert.Contains(place, line);
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, ServiceSettings.FileName)));
    }

    /// <summary>
    /// A missing file gives the defaults silently, a number replaces its own timer and leaves the
    /// other at its default, and a value of the wrong type gives the defaults with a warning.
    /// </summary>
    [Theory]
    [InlineData(null, "FirstDelay=45, Cooldown=35", false)]
    [InlineData("""{ "Int_CooldownTimer": 120 }""", "FirstDelay=45, Cooldown=120", false)]
    [InlineData("""{ "Int_CooldownTimer": "soon" }""", "FirstDelay=45, Cooldown=35", true)]
    public void TheTimersComeFromTheFileOrElseFromTheDefaults(string? text, string timers, bool warns)
    {
        if (text is not null)
        {
            Write(LocalCloud.FileName, text);
        }

        using var app = new ServiceApp(folder);
        app.Run(6.2);

        Assert.True(app.Logged($"Timers loaded: {timers}"));
        Assert.Equal(warns, app.Logged("Remote Config fetch failed, using defaults"));
    }

    [Fact]
    public void EventsAndRevenueAreJournalledAcrossRunsWithinABound()
    {
        Write(ServiceSettings.FileName, """{ "revenue": { "paidMicros": 2500 }, "units": { "banner": "top" } }""");
        using (var app = new ServiceApp(folder))
        {
            app.Ads.LogEvent("early");
            app.Run(0.5);
            app.Ads.LogEvent("late");
        }

        // The early event was logged before any frame had run and reached the journal alone. The
        // late one, after the services had started, was recorded by the cloud as well, hence its
        // two lines.
        Assert.Equal(["custom early", "revenue banner_top", "custom late", "cloud late"], Journal().Select(Summary));
        var revenue = Journal()[1];
        // The amount is set in millionths: 2500 micros are 0.0025.
        Assert.Equal(
            (0.0025, "USD", "top"), ((double)revenue["revenue"]!, (string)revenue["currency"]!, (string)revenue["unit"]!));

        using (var app = new ServiceApp(folder))
        {
            // No frame runs here, so each event adds one line. With MostLines - 1 of them after
            // the 4 from the first run there would be MostLines + 3, so the 3 oldest go and the
            // fourth, "cloud late", becomes the first.
            for (var i = 1; i < EventJournal.MostLines; i++)
            {
                app.Ads.LogEvent("more");
            }
        }

        Assert.Equal(EventJournal.MostLines, Journal().Length);
        Assert.Equal("cloud late", Summary(Journal()[0]));

        static string Summary(JsonNode entry) => $"{entry["kind"]} {entry["name"] ?? entry["placement"]}";
    }

    [Theory]
    [InlineData("Agree", true)]
    [InlineData("Decline", false)]
    public void ConsentIsAskedOnceAndDecidesWhetherEventsAreRecorded(string answer, bool records)
    {
        Write(ServiceSettings.FileName, """{ "consentRequired": true }""");
        using (var first = new ServiceApp(folder))
        {
            first.Run(0.5);
            Assert.True(Clock.Frozen);
            first.Click(answer);
            first.Run(0.5);
            Assert.False(Clock.Frozen);
        }

        using var second = new ServiceApp(folder);
        second.Run(0.5);
        second.Ads.LogEvent("MainMenu");

        // The second run finds the answer in the folder and does not show the question again,
        // whichever button was clicked.
        Assert.False(second.CanClick(answer));
        Assert.Equal(records, EventJournal.Current.Lines.Count > 0);
    }

    [Fact]
    public void RemindersCoverTheDaysStillAheadAndExistOnlyWhileMinimised()
    {
        using var app = new ServiceApp(folder);
        var notifier = Director.Find<LocalNotifier>()!;
        // One step at the starting date comes before the calendar moves, so that the days are
        // counted from there.
        app.Step();
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        // The calendar starts on 4 March. Written month first as 03/04/2030, that date would read
        // as 3 April under this day-first pattern, so the days come out right only if storing and
        // reading ignore the current culture.
        CultureInfo.CurrentCulture = dayFirst;

        app.Desktop.Now += TimeSpan.FromDays(12);
        app.Minimise(true);
        // Cutting the 10 characters of "notif_day_" leaves the day number. On day 12 the first
        // reminder still ahead is that of day 15.
        Assert.Equal([15, 18, 21, 24, 27, 30], notifier.Pending.Select(pending => int.Parse(pending.LargeIcon[10..], dayFirst)));
        app.App.Saves.Flush();
        Assert.Contains("notif_day_30", File.ReadAllText(Path.Combine(folder, LocalNotifier.FileName)));
        Assert.Empty(app.Desktop.Notices);

        app.Desktop.Now += TimeSpan.FromDays(7);
        app.Step(3);
        // On day 19 the reminders of days 15 and 18 are both past, yet a single notice is shown.
        Assert.Equal(["Harrowfield Assault"], app.Desktop.Notices);

        app.Minimise(false);
        Assert.Empty(notifier.Pending);

        // A first launch date that cannot be read yields no reminders, rather than an exception or
        // a wrong count.
        Settings.SetString(StoredKeys.FirstLaunchDate, "long ago");
        app.Minimise(true);
        Assert.Empty(notifier.Pending);
    }

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name), text);

    /// <summary>
    /// The journal holds one JSON object per line, so a line cut short would make Parse throw and
    /// fail the test.
    /// </summary>
    private JsonNode[] Journal() =>
        [.. File.ReadAllLines(Path.Combine(folder, EventJournal.FileName)).Select(line => JsonNode.Parse(line)!)];
}
