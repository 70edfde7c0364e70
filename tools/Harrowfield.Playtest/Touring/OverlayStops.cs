namespace Harrowfield.Playtest.Touring;

/// <summary>What a player brings up over the screens: the frame rate, over the menu and over a level.</summary>
internal static class OverlayStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("frame-rate-menu", visit => WithFrameRate(visit, SceneNames.MainMenu, 1)),
        new("frame-rate-level", visit => WithFrameRate(visit, SceneNames.Level, 8)),
    ];

    private static void WithFrameRate(Visit visit, string scene, double settle)
    {
        visit.Open(scene);
        visit.Run(settle);
        foreach (var down in (bool[])[true, false])
        {
            visit.App.Devices.Set(Key.F3, down);
            visit.Step();
        }

        visit.Run(1);
        visit.Shoot();
    }
}
