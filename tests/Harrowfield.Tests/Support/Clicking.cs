namespace Harrowfield.Tests.Support;

/// <summary>Works the interface as a player does: by moving the pointer and pressing.</summary>
public static class Clicking
{
    /// <summary>Clicks the topmost clickable button with this name or label, and fails if there is none.</summary>
    public static void Click(this TestApp app, string nameOrLabel)
    {
        var targets = app.App.Interface.ClickableButtons();
        var index = targets.FindIndex(target => Matches(target, nameOrLabel));
        Assert.True(index >= 0, $"\"{nameOrLabel}\" is not among: {string.Join(", ", targets.Select(target => target.Name))}");
        app.ClickAt(targets[index].Point);
    }

    public static bool CanClick(this TestApp app, string nameOrLabel) =>
        app.App.Interface.ClickableButtons().Exists(target => Matches(target, nameOrLabel));

    public static void ClickAt(this TestApp app, Vector2 point)
    {
        app.Devices.Pointer = point;
        app.Tap(Key.MouseLeft);
    }

    public static void Drag(this TestApp app, Vector2 from, Vector2 to, int frames = 5)
    {
        app.Devices.Set(Key.MouseLeft, true);
        for (var frame = 0; frame <= frames; frame++)
        {
            app.Devices.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            app.Step();
        }

        app.Devices.Set(Key.MouseLeft, false);
        app.Step();
    }

    /// <summary>Whether this text is on screen.</summary>
    public static bool Shows(this TestApp app, string text) =>
        app.App.Interface.Showing<Label>().Exists(label => label.Text == text);

    private static bool Matches(ClickTarget target, string nameOrLabel) =>
        target.Name == nameOrLabel || target.Label.Equals(nameOrLabel, StringComparison.OrdinalIgnoreCase);
}
