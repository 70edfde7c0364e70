using Harrowfield.Content.Screens.Services;

namespace Harrowfield.Playtest.Runs;

/// <summary>Works the screens as a player does: by pointing at what is visible and pressing.</summary>
internal static class Clicks
{
    private const double Patience = 15;

    public static void Tap(this Run run, Key key)
    {
        run.Devices.Set(key, true);
        run.Step();
        run.Devices.Set(key, false);
        run.Step();
    }

    public static void ClickAt(this Run run, Vector2 point)
    {
        run.Devices.Pointer = point;
        run.Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Waits until a button of that name or label can be clicked, closing advertisements meanwhile, and clicks it.
    /// </summary>
    public static void Click(this Run run, string nameOrLabel)
    {
        run.Await(nameOrLabel);
        run.ClickAt(Find(nameOrLabel)!.Value.Point);
    }

    public static void Await(this Run run, string nameOrLabel, double timeout = Patience) =>
        run.Until(() => CanClick(nameOrLabel), timeout, $"the button \"{nameOrLabel}\"", run.CloseAdvertisement);

    public static bool CanClick(string nameOrLabel) => Find(nameOrLabel) is not null;

    public static void CloseAdvertisement(this Run run)
    {
        if (Clock.Frozen && Find(AdCards.CloseButton) is { } close)
        {
            run.Devices.ReleaseAll();
            run.Step();
            run.ClickAt(close.Point);
        }
    }

    private static ClickTarget? Find(string nameOrLabel) => Interface.ClickableButtons()
        .Where(target => target.Name == nameOrLabel || target.Label.Equals(nameOrLabel, StringComparison.OrdinalIgnoreCase))
        .Cast<ClickTarget?>()
        .FirstOrDefault();
}
