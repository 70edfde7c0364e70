namespace Harrowfield.Content.Screens.Menu;

/// <summary>Fills a loading screen's bar once the menu has enabled its canvas, and then takes the screen away again.</summary>
internal sealed class PassingLoader(Canvas canvas, Picture bar) : Behaviour
{
    private const float Seconds = 0.45f;

    public static Canvas Add(Entity parent, string name)
    {
        var screen = LoadingScreen.Add(parent, name);
        screen.Canvas.Enabled = false;
        screen.Root.Add(new PassingLoader(screen.Canvas, screen.Bar));
        return screen.Canvas;
    }

    protected override void OnFrame()
    {
        if (canvas.Enabled && !Director.IsLoadPending)
        {
            canvas.Enabled = bar.Fill < 1;
            bar.Fill = canvas.Enabled ? bar.Fill + Clock.RealDelta / Seconds : 0;
        }
    }
}
