using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Core.Saving;

/// <summary>Every file that the game's stores keep in the data folder besides the settings, with what each accepts.</summary>
public static class StoredFiles
{
    public static IReadOnlyDictionary<string, Func<string, bool>> All { get; } = new Dictionary<string, Func<string, bool>>(
        RecordStore.Files(DataManager.Formats))
    {
        [LocalNotifier.FileName] = LocalNotifier.Accepts,

        // The event log is plain lines, so any text will do.
        [EventJournal.FileName] = static _ => true,
    };
}
