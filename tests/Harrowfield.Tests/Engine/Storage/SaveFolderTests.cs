/*
 * Plants journals, links, damaged texts or half-finished copies in a temporary folder, opens a
 * SaveFolder over it and checks what is then on disk. A journal is a JSON object that maps file
 * names to their whole new texts; opening the folder either finishes it or puts it out of the way.
 * A second folder holds the targets of links, so that anything written through a link would show
 * up there. Several tests end in AssertSaves, which sends a fresh batch through the same
 * SaveFolder to show that what was found does not block later saves.
 */
using System.Text.Json.Nodes;

namespace Harrowfield.Tests.Engine.Storage;

/// <summary>The data folder against what a damaged disk, a careless copy or a hostile hand may leave in it.</summary>
public sealed class SaveFolderTests : IDisposable
{
    private const string Settings = SettingsStore.FileName;
    private const string Record = "record.json";
    /// <summary>
    /// The two settings texts differ in their amount, so the text on disk shows whether the old or
    /// the new version is in place.
    /// </summary>
    private const string OldSettings = """{"cash": 100}""";
    private const string NewSettings = """{"cash": 40}""";

    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();
    private readonly StringWriter notices = new();

    /// <summary>
    /// The test runner builds a new instance for each test, so each starts from old settings, a
    /// lock file with a known text and no record.
    /// </summary>
    public SaveFolderTests()
    {
        File.WriteAllText(folder[Settings], OldSettings);
        File.WriteAllText(folder[DataFolderLock.FileName], "held");
    }

    /// <summary>
    /// Each row pairs a description with a journal's text. Where a good record entry comes first, a
    /// journal applied entry by entry up to its fault would leave record.json behind, which the
    /// test looks for. When Entry is given the record's own name, its second assignment replaces
    /// the first, so that journal holds only "[1]", an array where the store wants an object.
    /// </summary>
    public static TheoryData<string, string> RefusedJournals => new()
    {
        { "a NUL in a name", Entry("settings\0.json", NewSettings) },
        { "an over-long name", Entry(new string('s', 300) + ".json", NewSettings) },
        { "a sub-folder", Entry("saves/settings.json", NewSettings) },
        { "the lock", Entry(DataFolderLock.FileName, "taken") },
        { "the error file", Entry(Logger.ErrorFileName, "wiped") },
        { "the journal itself", Entry(SaveFolder.JournalName, "{}") },
        { "an absolute path", Entry("/tmp/settings.json", NewSettings) },
        { "the folder above", Entry("../settings.json", NewSettings) },
        { "a file of no store", Entry("other.json", "{}") },
        { "a text its store refuses", Entry(Record, "[1]") },
        { "a damaged settings text", Entry(Settings, "{\"cash\":") },
        { "a number for a text", """{"record.json": "{}", "settings.json": 4}""" },
        { "a broken escape", """{"record.json": "{}", "settings.json": "\uD800"}""" },
        { "no object", "[]" },
        { "no JSON", "\u0001 garbage" },
        { "a cut-off journal", """{"record.json": "{}", "settings.json": "{\"cash\": 40}", "other.js""" },
    };

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
        notices.Dispose();
    }

    [Theory]
    [MemberData(nameof(RefusedJournals))]
    public void AJournalThatIsNotOnlyTheStoresOwnFilesIsSetAsideWholeAndSavingGoesOn(string fault, string journal)
    {
        File.WriteAllText(folder[SaveFolder.JournalName], journal);
        var written = File.ReadAllText(folder[SaveFolder.JournalName]);
        // Opening alone deals with the journal: nothing is read or written through the folder
        // before the asserts that follow.
        var saves = Open();

        Assert.Equal(written, File.ReadAllText(folder[$"{SaveFolder.JournalName}.damaged1"]));
        Assert.False(File.Exists(folder[Record]), fault);
        // Neither file may have been touched, even by a journal that names it.
        Assert.Equal((OldSettings, "held"), (File.ReadAllText(folder[Settings]), File.ReadAllText(folder[DataFolderLock.FileName])));
        Assert.Contains($"{SaveFolder.JournalName} could not be used", Assert.Single(saves.SetAside));
        Assert.Contains($"set aside as {folder[SaveFolder.JournalName]}.damaged1", File.ReadAllText(folder[Logger.ErrorFileName]));
        AssertSaves(saves);
    }

    [Fact]
    public void FinishingAJournalLeavesNoNewCopyOfAFileThatWasAlreadyInPlace()
    {
        // Cut short after writing the new copies, before putting either in place; the record's text had not changed.
        File.WriteAllText(folder[Record], "{}");
        File.WriteAllText(folder[$"{Record}.tmp"], "{}");
        File.WriteAllText(folder[$"{Settings}.tmp"], NewSettings);
        // The journal names only the settings, since the record had not changed, so nothing in it
        // points to the record's .tmp. Opening has to clear that copy as well as the one it puts
        // to use.
        File.WriteAllText(folder[SaveFolder.JournalName], Entry(Settings, NewSettings));

        var saves = Open();

        Assert.Equal(NewSettings, File.ReadAllText(folder[Settings]));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        Assert.False(File.Exists(folder[SaveFolder.JournalName]));
        AssertSaves(saves);
    }

    [Fact]
    public void AFolderInThePlaceOfTheJournalIsSetAsideAndBatchesLandAgain()
    {
        // A directory cannot be read or overwritten as a file, so unless it is moved away no later
        // batch could write its journal.
        Directory.CreateDirectory(folder[SaveFolder.JournalName]);

        var saves = Open();

        Assert.True(Directory.Exists(folder[$"{SaveFolder.JournalName}.damaged1"]));
        AssertSaves(saves);
    }

    [Fact]
    public void AJournalThatIsALinkIsRemovedWithoutBeingFollowed()
    {
        var target = outside["journal.json"];
        File.WriteAllText(target, Entry(Settings, NewSettings));
        File.CreateSymbolicLink(folder[SaveFolder.JournalName], target);

        var saves = Open();

        // The target holds a journal that would be accepted as a plain file. That it is unchanged
        // and that no record appeared shows that it was neither moved nor applied.
        Assert.Equal(Entry(Settings, NewSettings), File.ReadAllText(target));
        // LinkTarget is null for a missing file as well as for a plain one, so this holds however
        // the link was got rid of.
        Assert.Null(new FileInfo(folder[SaveFolder.JournalName]).LinkTarget);
        Assert.False(File.Exists(folder[Record]));
        AssertSaves(saves);
    }

    [Fact]
    public void AJournalFarLargerThanTheStoresIsSetAsideUnread()
    {
        // The block closes the stream before the folder is opened, because File.Create shares the
        // file with nobody. Setting the length gives a file of 64 MiB without writing any content.
        using (var huge = File.Create(folder[SaveFolder.JournalName]))
        {
            huge.SetLength(64 << 20);
        }

        AssertSaves(Open());

        Assert.True(File.Exists(folder[$"{SaveFolder.JournalName}.damaged1"]));
    }

    [Fact]
    public void FinishingAJournalKeepsTheLastGoodCopyOfAFileThatWasAlreadyInPlace()
    {
        // Cut short after the settings were swapped in: the file is new and its last good copy the one before.
        File.WriteAllText(folder[Settings + ".bak"], OldSettings);
        File.WriteAllText(folder[Settings], NewSettings);
        File.WriteAllText(folder[Record], """{"old": 1}""");
        File.WriteAllText(
            folder[SaveFolder.JournalName], new JsonObject { [Settings] = NewSettings, [Record] = """{"new": 1}""" }.ToJsonString());

        // The settings already match the journal, so they must not be swapped in a second time:
        // that would move the new text into .bak and lose the amount of 100. The record does not
        // match yet, so its old text goes to .bak and the new one takes its place.
        var saves = Open();
        // Nothing has been written since opening, so this flush must leave the files and their
        // last good copies as they are.
        saves.Flush();

        Assert.Equal(
            (NewSettings, OldSettings, """{"new": 1}""", """{"old": 1}"""),
            (File.ReadAllText(folder[Settings]), File.ReadAllText(folder[Settings + ".bak"]),
                File.ReadAllText(folder[Record]), File.ReadAllText(folder[Record + ".bak"])));
        Assert.False(File.Exists(folder[SaveFolder.JournalName]));
    }

    [Fact]
    public void ATemporaryFileThatIsALinkIsReplacedNotWrittenThrough()
    {
        var target = outside["victim.txt"];
        File.WriteAllText(target, "untouched");
        // New text goes to the .tmp name before it is put in place, so simply opening that name
        // for writing would follow the link and overwrite the target.
        File.CreateSymbolicLink(folder[Settings + ".tmp"], target);

        AssertSaves(Open());

        Assert.Equal("untouched", File.ReadAllText(target));
        Assert.False(File.Exists(folder[Settings + ".tmp"]));
    }

    [Fact]
    public void TheLockIsNeverMadeOrHeldThroughALink()
    {
        File.Delete(folder[DataFolderLock.FileName]);
        // The link's target does not exist yet, so a lock that was opened or created through the
        // link would make a file in the other folder.
        File.CreateSymbolicLink(folder[DataFolderLock.FileName], outside["lock"]);

        using (var held = DataFolderLock.TryAcquire(folder.Path))
        {
            Assert.NotNull(held);
            Assert.False(File.Exists(outside["lock"]));
            Assert.Null(new FileInfo(folder[DataFolderLock.FileName]).LinkTarget);
            // The lock is exclusive even within one process: a second try while the first is held
            // gives null.
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));
        }
    }

    [Fact]
    public void TheErrorFileIsNeverWrittenThroughALink()
    {
        var target = outside["victim.txt"];
        File.WriteAllText(target, "untouched");
        File.CreateSymbolicLink(folder[Logger.ErrorFileName], target);
        // Damaged settings make the read below report a fault, which is what causes a write to the
        // error file.
        File.WriteAllText(folder[Settings], "{");

        Open().Read(Settings, ReadSettings);

        Assert.Equal("untouched", File.ReadAllText(target));
        Assert.Contains("was damaged", File.ReadAllText(folder[Logger.ErrorFileName]));
    }

    [Fact]
    public void AFileThatCannotBeReadHoldsEveryWriteUntilItCanAndIsThenKeptWhole()
    {
        // Root reads any file, but not one whose link leads back to itself.
        File.Delete(folder[Settings]);
        File.CreateSymbolicLink(folder[Settings], folder[Settings]);
        var saves = Open();

        // Null here means that nothing could be read. The file must not be taken for missing or
        // damaged, because it may turn out to be good.
        Assert.Null(saves.Read(Settings, ReadSettings));
        saves.Write(Settings, NewSettings);
        saves.Write(Record, "{}");
        saves.Flush();

        Assert.NotNull(saves.Trouble);
        // The record could have been written by itself, but it is held back with the settings so
        // that the two land together.
        Assert.False(File.Exists(folder[Record]));
        Assert.Equal([Record, Settings], saves.Unsaved);
        Assert.Contains($"{folder[Settings]} cannot be read", File.ReadAllText(folder[Logger.ErrorFileName]));

        // Deleting a link removes the link itself, which makes room for a readable file under the
        // same name.
        File.Delete(folder[Settings]);
        File.WriteAllText(folder[Settings], OldSettings);
        // The texts written earlier are still waiting, so another flush is enough to land them.
        // The settings found there were never read, so they are kept under a name of their own
        // instead of being overwritten.
        saves.Flush();

        Assert.Null(saves.Trouble);
        Assert.Equal((NewSettings, "{}"), (File.ReadAllText(folder[Settings]), File.ReadAllText(folder[Record])));
        Assert.Equal(OldSettings, File.ReadAllText(folder[$"{Settings}.unread1"]));
        Assert.Contains($"kept as {Settings}.unread1", Assert.Single(saves.SetAside));
    }

    [Fact]
    public void BothCopiesDamagedAreSetAsideAndThePlayerIsToldOfEach()
    {
        File.WriteAllText(folder[Settings], "{");
        File.WriteAllText(folder[Settings + ".bak"], "[");
        var saves = Open();

        // The read turns to the .bak copy when the main file is refused, and gives null only after
        // both have failed; each is set aside under its own name.
        Assert.Null(saves.Read(Settings, ReadSettings));

        Assert.Equal(2, saves.SetAside.Count);
        var errors = File.ReadAllText(folder[Logger.ErrorFileName]);
        Assert.Contains($"set aside as {folder[Settings]}.damaged1", errors);
        Assert.Contains($"set aside as {folder[Settings]}.bak.damaged1", errors);
    }

    /// <summary>
    /// Null tells the folder that the text is no good, which makes it set that copy aside and try
    /// the next.
    /// </summary>
    private static string? ReadSettings(string text) => SettingsStore.Accepts(text) ? text : null;

    /// <summary>A journal of a purchase's first half, which is fine, and then the entry to be refused.</summary>
    private static string Entry(string name, string text) => new JsonObject { [Record] = "{}", [name] = text }.ToJsonString();

    /// <summary>
    /// Each call builds a new logger and folder, as a fresh start of the program would. The table
    /// names the files that belong to a store, each with the check its text must pass; a journal
    /// entry outside it is refused. The record's check returns false for JSON that is not an object
    /// but throws on text that is no JSON at all.
    /// </summary>
    private SaveFolder Open()
    {
        var log = new Logger(folder.Path) { Output = notices };
        return new SaveFolder(
            folder.Path, log, new Dictionary<string, Func<string, bool>>
            {
                [Settings] = SettingsStore.Accepts,
                [Record] = text => JsonNode.Parse(text) is JsonObject,
            });
    }

    /// <summary>A batch of two files lands, and the folder reports no fault.</summary>
    private void AssertSaves(SaveFolder saves)
    {
        saves.Write(Settings, NewSettings);
        saves.Write(Record, "{}");
        saves.Flush();

        Assert.Null(saves.Trouble);
        Assert.Equal((NewSettings, "{}"), (File.ReadAllText(folder[Settings]), File.ReadAllText(folder[Record])));
        Assert.False(File.Exists(folder[SaveFolder.JournalName]));
        // The lock file lies in the same folder, and a batch must leave its text alone.
        Assert.Equal("held", File.ReadAllText(folder[DataFolderLock.FileName]));
    }
}
