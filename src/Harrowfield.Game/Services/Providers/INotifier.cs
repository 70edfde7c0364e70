namespace Harrowfield.Game.Services.Providers;

public sealed record Notification(
    string Title, string Text, DateTimeOffset Due, string SmallIcon, string LargeIcon, string CustomData);

/// <summary>Shows notifications while the player is away.</summary>
public interface INotifier
{
    /// <summary>The custom data of the notification that brought the player back, if one did.</summary>
    string? OpenedBy { get; }

    void Send(Notification notification);

    void CancelAll();
}
