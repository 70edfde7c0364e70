using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Harrowfield.Game.Services.Providers;

/// <summary>
/// Keeps the pending notifications in the data folder, and hands the desktop any that fall due while minimised.
/// </summary>
public sealed class LocalNotifier : Component, INotifier
{
    public const string FileName = "notifications.json";

    private static readonly JsonTypeInfo<List<Notification>> Format = NotificationFormat.Default.ListNotification;

    /// <summary>Whether a text can be read as the file of waiting notifications.</summary>
    public static bool Accepts(string text) => JsonSerializer.Deserialize(text, Format) is not null;

    private List<Notification> pending = [];

    public IReadOnlyList<Notification> Pending => pending;
    public string? OpenedBy { get; private set; }

    public void Send(Notification notification)
    {
        OpenedBy = null;
        pending.Add(notification);
        Save();
    }

    public void CancelAll()
    {
        if (pending.Count > 0)
        {
            pending.Clear();
            Save();
        }
    }

    protected override void OnWake() =>
        pending = App.Saves.Read(FileName, text => JsonSerializer.Deserialize(text, Format)) ?? [];

    protected override void OnEnable() => App.BackgroundTick += ShowDue;

    protected override void OnDisable() => App.BackgroundTick -= ShowDue;

    private void ShowDue()
    {
        // After a long sleep several are due at once, and one reminder is enough.
        var now = Calendar.GetUtcNow();
        if (pending.FindLast(notification => notification.Due <= now) is { } due)
        {
            pending.RemoveAll(notification => notification.Due <= now);
            OpenedBy = due.CustomData;
            Save();
            App.Setup.Shell?.ShowNotice(due.Title, due.Text);
        }
    }

    private void Save() => App.Saves.Write(FileName, JsonSerializer.Serialize(pending, Format));
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(List<Notification>))]
internal sealed partial class NotificationFormat : JsonSerializerContext;
