/*
 * Plays through the level scene to photograph the opening cut scenes, the tutorial and the pause,
 * failure and completion panels. Open picks a campaign level and loads the scene, and each stop
 * then drives it by waiting, by feigned input or by calling the game's controller directly. The
 * waits are tuned to the scene's own timing, so a change there can shift what a picture shows.
 */
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Playtest.Touring;

/// <summary>The level scene: its cut scenes, its tutorial and its panels.</summary>
internal static class LevelStops
{
    public static IEnumerable<TourStop> All =>
    [
        .. Enumerable.Range(1, 5).Select(number => new TourStop($"level-intro-{number}", visit => Intro(visit, number))),
        new("level-tutorial", Tutorial),
        new("level-panels", Panels),
    ];

    private static void Open(Visit visit, int number)
    {
        LevelProgress.SetLevelToPlay(GameMode.compaign, number);
        visit.Open(SceneNames.Level);
    }

    private static void Intro(Visit visit, int number)
    {
        Open(visit, number);
        visit.Run(0.6);
        // The number of pictures follows the cut scene's length, at 2, 3.4, 4.8 seconds and so on.
        // The flag is read before each wait, so the last picture may come just after the scene has
        // ended.
        for (var picture = 0; GamePlay_Controller.instance!.isCamAnim_NotAttact; picture++)
        {
            visit.Run(1.4);
            visit.Shoot($"{picture}");
        }
    }

    private static void Tutorial(Visit visit)
    {
        Open(visit, 1);
        visit.Run(7);
        visit.Shoot("look");
        foreach (var turn in (float[])[400, -400])
        {
            visit.App.Devices.MouseMovement = new Vector2(turn, 0);
            visit.Run(0.5);
        }

        visit.Shoot("move");
        // W stays down through the "follow" picture, 1.9 seconds in all, until ReleaseAll.
        visit.App.Devices.Set(Key.W, true);
        visit.Run(0.7);
        visit.Shoot("follow");
        visit.Run(1.2);
        visit.App.Devices.ReleaseAll();
        visit.Run(2.5);
        visit.Shoot("fight");
    }

    private static void Panels(Visit visit)
    {
        ServiceSettings.Current.Online = false;
        Open(visit, 8);
        visit.Run(2.5);
        FPSPlayer.instance!.ApplyDamage(250);
        visit.Run(0.1);
        visit.Shoot("hurt");
        GamePlay_Controller.instance!.OnPause();
        visit.Run(1);
        visit.Shoot("pause");
        GamePlay_Controller.instance.OnResume();
        // The first 250 leaves the player alive for the pause panel; this second one, given after
        // play resumes, brings the failure.
        FPSPlayer.instance.ApplyDamage(250);
        visit.Run(1);
        visit.Shoot("failed");

        Open(visit, 3);
        visit.Run(13);
        GamePlay_Controller.instance.LevelComplete();
        visit.Run(4.5);
        // The advertisement comes up after completion and has to be closed before the panel can be
        // photographed.
        Director.Find<HouseAds>()!.Close();
        visit.Run(4.5);
        visit.Shoot("complete");
    }
}
