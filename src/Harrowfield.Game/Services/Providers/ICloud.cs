namespace Harrowfield.Game.Services.Providers;

/// <summary>The cloud services' check and their remote configuration. They may call back on any thread.</summary>
public interface ICloud
{
    /// <summary>Reports null when the services are available, and otherwise their status.</summary>
    void CheckDependencies(Action<string?> completed);

    void SetDefault(string key, long value);

    /// <summary>
    /// Fetches the values, unless those it holds are younger than the age given, and reports whether that worked.
    /// </summary>
    void Fetch(TimeSpan cacheAge, Action<bool> completed);

    void Activate(Action completed);

    /// <summary>The activated value, else the default, else 0.</summary>
    long GetValue(string key);
}
