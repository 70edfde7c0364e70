namespace Harrowfield.Game.Services.Providers;

/// <summary>The local cloud: always available, with its configuration in a file of the data folder.</summary>
public sealed class LocalCloud : ICloud
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, long> defaults = [];
    private Dictionary<string, long>? fetched;
    private Dictionary<string, long>? active;

    public void CheckDependencies(Action<string?> completed) => App.Current.Post(() => completed(null));

    public void SetDefault(string key, long value) => defaults[key] = value;

    /// <summary>The file is at hand, so no copy of it is ever cached.</summary>
    public void Fetch(TimeSpan cacheAge, Action<bool> completed) =>
        App.Current.Post(() => completed(ConfigFile.TryRead(FileName, ConfigFormats.Default.RemoteValues, out fetched)));

    public void Activate(Action completed)
    {
        active = fetched;
        App.Current.Post(completed);
    }

    public long GetValue(string key) =>
        active is not null && active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key);
}
