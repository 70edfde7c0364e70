using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services;

/// <summary>Asks for consent where it is required. After any error the game goes on without the form.</summary>
public sealed class GDPRScript : Behaviour
{
    public required IConsent consent;

    protected override void OnFirstRun() => consent.Update(Then(() =>
    {
        if (consent.IsFormAvailable)
        {
            LoadForm();
        }
    }));

    private void LoadForm() => consent.LoadForm(Then(() =>
    {
        if (consent.IsRequired)
        {
            consent.ShowForm(Then(LoadForm));
        }
    }));

    private Action<string?> Then(Action next) => error => App.Post(error is null ? next : () => Log.Chatter(error));
}
