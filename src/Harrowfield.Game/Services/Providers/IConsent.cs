namespace Harrowfield.Game.Services.Providers;

/// <summary>Asks the player's consent. Each step reports null, or what went wrong.</summary>
public interface IConsent
{
    bool IsFormAvailable { get; }
    bool IsRequired { get; }

    void Update(Action<string?> completed);

    void LoadForm(Action<string?> completed);

    void ShowForm(Action<string?> completed);
}
