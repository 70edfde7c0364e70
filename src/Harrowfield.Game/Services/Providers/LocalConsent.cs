namespace Harrowfield.Game.Services.Providers;

/// <summary>The local consent service: a form of the game's own, whose answer is kept with the settings.</summary>
public sealed class LocalConsent(Entity form) : IConsent
{
    private Action<string?>? answered;

    /// <summary>Where consent is required, events are recorded only after a yes.</summary>
    public static bool AllowsRecording => !ServiceSettings.Current.ConsentRequired || Settings.GetFlag(StoredKeys.Consent);

    public bool IsFormAvailable => ServiceSettings.Current.ConsentRequired;
    public bool IsRequired => IsFormAvailable && !Settings.Has(StoredKeys.Consent);

    public void Update(Action<string?> completed) => Succeed(completed);

    public void LoadForm(Action<string?> completed) => Succeed(completed);

    public void ShowForm(Action<string?> completed)
    {
        answered = completed;
        form.Show();
    }

    public void Answer(bool agreed)
    {
        Settings.SetInt(StoredKeys.Consent, agreed ? 1 : 0);
        form.Hide();
        Succeed(answered);
    }

    private void Succeed(Action<string?>? completed) => form.App.Post(() => completed?.Invoke(null));
}
