/*
 * Checks what the player sees after a kill: the badges, the camera's flight to the victim, and the
 * markers that point to a place. Widgets are added under the root of a Skirmish, time is moved on
 * by Run, Step or RunUntil, and the screen's state is then read. The clock, the view camera and
 * CharacterDamage.playkillcam are static, so the flight test also checks that the view and the
 * flag are given back.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Tests.Game.Player.Feedback;

public sealed class KillFeedbackTests : IDisposable
{
    private readonly Skirmish field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// A second kill after 3 s counts as a double and one after 5 s as a fresh single. After 1.8 s
    /// neither badge is lit at the moment of reading, 0.5 s after the second kill.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(3, false, true)]
    [InlineData(1.8, false, false)]
    public void TheGapBetweenTwoKillsPicksTheBadge(double gap, bool single, bool twice)
    {
        var badges = KillBadges.Add(field.Root);
        field.Run(5);
        badges.ShowKillBatch();
        field.Run(gap);
        badges.ShowKillBatch();
        field.Run(0.5);

        Assert.Equal((single, twice), (badges.singleKill.Any(badge => badge.IsOn), badges.doubleKill.Any(badge => badge.IsOn)));
        Assert.Equal(twice, field.Shows("DOUBLE KILL"));
    }

    [Fact]
    public void BadgesThatComeTogetherAreShownInTurn()
    {
        var badges = KillBadges.Add(field.Root);
        field.Run(1);
        // The calls come in one frame, so the badges must queue. A turn lasts about 1.5 s: the
        // readings fall at 0.5 s, 2 s and so on, and find one badge lit, in array order.
        Array.ForEach(badges.headShot, _ => badges.ShowHeadShot());
        foreach (var expected in badges.headShot)
        {
            field.Run(0.5);
            Assert.Equal([expected], badges.headShot.Where(badge => badge.IsOn));
            field.Run(1);
        }

        Assert.DoesNotContain(badges.headShot, badge => badge.IsOn);
        Assert.False(field.Shows("HEAD SHOT"));
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("target removed", 1)]
    [InlineData("paused on the way back", 0)]
    public void TheKillCameraFliesOutAndAlwaysHandsTheViewBack(string mishap, float finalScale)
    {
        var rig = KillCamera.Add(field.Root, field.Player.mainCamera);
        var victim = rig.Get<LastKillCam>().target = field.Spawn("Victim", new(0, 0, 30));
        CharacterDamage.playkillcam = true;
        TimeKeeper.Current.SetPace(TimePace.BulletTime, 0.35f);
        rig.Show();
        field.RunUntil(() => rig.Position.Z > 20);
        Assert.Same(rig, Visuals.ViewCamera!.Entity.Parent);

        if (mishap == "target removed")
        {
            victim.Destroy();
        }
        else if (finalScale == 0)
        {
            field.RunUntil(() => rig.Position.Z < 15);
            TimeKeeper.Current.Hold(TimeHold.Pause);
        }

        field.Run(4);
        // Without a pause, the 0.35 bullet time has been lifted by now. A held pause keeps the
        // scale at 0, so the view is checked after Restart has let time run again.
        Assert.Equal(finalScale, Clock.Scale);
        TimeKeeper.Current.Restart();
        field.Run(1);
        Assert.Same(field.Player.mainCamera, Visuals.ViewCamera);
        Assert.False(CharacterDamage.playkillcam);
    }

    [Fact]
    public void TheKillCameraTakesAsLongAtAnyFrameRate()
    {
        var lengths = ((int[])[30, 60, 144, 240]).Select(rate =>
        {
            using var range = new Skirmish { FramesPerSecond = rate };
            var rig = KillCamera.Add(range.Root, range.Player.mainCamera);
            rig.Get<LastKillCam>().target = range.Spawn("Victim", new(0, 0, 30));
            CharacterDamage.playkillcam = true;
            TimeKeeper.Current.SetPace(TimePace.BulletTime, 0.35f);
            rig.Show();
            // Measured in real time, as bullet time slows the game clock.
            var start = Clock.RealTime;
            range.RunUntil(() => !CharacterDamage.playkillcam);
            return Clock.RealTime - start;
        }).ToList();

        // lengths[1] is the run at 60 frames a second, the yardstick for the others.
        Assert.All(lengths, length => Assert.InRange(length / lengths[1], 0.98, 1.02));
    }

    [Theory]
    [InlineData(20, 0, 1, 0)]
    [InlineData(0, -20, 0, 1)]
    [InlineData(-90, 0, -1, 0)]
    public void RadarMarkerAndDamageArcAllPointTheSameWay(float x, float z, int right, int down)
    {
        var (markers, arcs) = (Markers.Add(field.Root), DamageArcs.Add(field.Root));
        var place = field.Spawn("Place", new(x, 0, z));
        place.Add(new NavigationElement { kind = MarkerKind.Objective });
        arcs.PointAt(place);
        field.Step(2);

        var radar = markers.Entity.Children[0].Get<UiBox>();
        var middle = markers.Entity.Get<UiBox>().ScreenRect.Centre;
        Assert.Equal((right, down), Side(radar.Entity.Children[0].Get<UiBox>().ScreenRect.Centre - radar.ScreenRect.Centre));
        Assert.Equal((right, down), Side(markers.Entity.FindNamed("Marker")!.Get<UiBox>().ScreenRect.Centre - middle));
        Assert.Equal((right, down), Side(arcs.arcs.Single(arc => arc.Enabled).ScreenRect.Centre - middle));

        // Scales the offset to length 1 and rounds, so an offset within 30 degrees of an axis
        // gives that axis: (30, 4) becomes (0.99, 0.13) and then (1, 0). Screen Y grows downwards,
        // so a place behind the player gives (0, 1).
        static (int, int) Side(Vector2 offset) =>
            ((int)MathF.Round(offset.X / offset.Length()), (int)MathF.Round(offset.Y / offset.Length()));
    }
}
