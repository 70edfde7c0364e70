/*
 * Keeps recent events in a queue that is read from the save store at creation and written back
 * whole after each new event. The public methods only build the entry; Append checks consent, adds
 * the time, trims the queue and saves. Without consent nothing is added, and the lines already
 * kept stay as they are.
 */
using System.Text.Json.Nodes;

namespace Harrowfield.Game.Services.Providers;

/// <summary>The local analytics: the latest events as lines of JSON in the data folder. They go nowhere else.</summary>
public sealed class EventJournal : IAnalytics
{
    public const string FileName = "events.jsonl";
    public const int MostLines = 1000;

    /// <summary>
    /// Dropping empty entries matters because Append ends the file with a line break, which would
    /// otherwise come back as a blank event.
    /// </summary>
    private readonly Queue<string> lines =
        new(App.Current.Saves.Read(FileName, text => text.Split('\n', StringSplitOptions.RemoveEmptyEntries)) ?? []);

    public static EventJournal Current => RunState<EventJournal>.Value;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public void SendCustomEvent(string name) => Append(new() { ["kind"] = "custom", ["name"] = name });

    public void LogCloudEvent(string name) => Append(new() { ["kind"] = "cloud", ["name"] = name });

    public void Track(AdRevenue revenue) => Append(new()
    {
        ["kind"] = "revenue",
        ["source"] = revenue.Source,
        ["revenue"] = revenue.Revenue,
        ["currency"] = revenue.Currency,
        ["network"] = revenue.Network,
        ["unit"] = revenue.Unit,
        ["placement"] = revenue.Placement,
    });

    private void Append(JsonObject entry)
    {
        if (!LocalConsent.AllowsRecording)
        {
            return;
        }

        entry.Insert(0, "time", Calendar.GetUtcNow());
        lines.Enqueue(entry.ToJsonString());
        // A loop, because the lines read at creation are not trimmed and may exceed the limit by
        // more than one.
        while (lines.Count > MostLines)
        {
            lines.Dequeue();
        }

        App.Current.Saves.Write(FileName, string.Join('\n', lines) + '\n');
    }
}
