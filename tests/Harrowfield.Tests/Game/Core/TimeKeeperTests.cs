namespace Harrowfield.Tests.Game.Core;

public sealed class TimeKeeperTests
{
    /// <summary>Every request a rule can make, with the scale it asks for on its own and how it is taken back.</summary>
    private static readonly (string Name, float Alone, Action<TimeKeeper> Ask, Action<TimeKeeper> End)[] Requests =
    [
        ("pause", 0, keeper => keeper.Hold(TimeHold.Pause), keeper => keeper.Release(TimeHold.Pause)),
        ("panel", 0, keeper => keeper.Hold(TimeHold.Panel), keeper => keeper.Release(TimeHold.Panel)),
        ("fade", 0, keeper => keeper.Hold(TimeHold.CutSceneFade), keeper => keeper.Release(TimeHold.CutSceneFade)),
        ("menu", 0, keeper => keeper.Hold(TimeHold.DeveloperMenu), keeper => keeper.Release(TimeHold.DeveloperMenu)),
        ("cut scene", 0.3f, keeper => keeper.SetPace(TimePace.CutScene, 0.3f), keeper => keeper.EndPace(TimePace.CutScene)),
        ("bullet time", 0.35f, keeper => keeper.SetPace(TimePace.BulletTime, 0.35f),
            keeper => keeper.EndPace(TimePace.BulletTime)),
        ("kill camera", 0.6f, keeper => keeper.SetPace(TimePace.KillCamera, 0.6f),
            keeper => keeper.EndPace(TimePace.KillCamera)),
    ];

    public static TheoryData<int, int> Pairs()
    {
        var pairs = new TheoryData<int, int>();
        foreach (var first in Enumerable.Range(0, Requests.Length))
        {
            foreach (var second in Enumerable.Range(0, Requests.Length).Where(second => second != first))
            {
                pairs.Add(first, second);
            }
        }

        return pairs;
    }

    /// <summary>
    /// A hold stops time whatever else is asked, and outlasts a pace; of two paces the later runs, and ending it gives full
    /// speed back rather than the pace before, as a kill camera ending in bullet time does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void EveryPairOfRequestsEndsAtTheScaleTheRulesGive(int first, int second)
    {
        var (earlier, later) = (Requests[first], Requests[second]);
        var keeper = new TimeKeeper();
        bool IsHold((string, float Alone, Action<TimeKeeper>, Action<TimeKeeper>) request) => request.Alone == 0;

        earlier.Ask(keeper);
        Assert.Equal(earlier.Alone, keeper.Scale);
        later.Ask(keeper);
        Assert.Equal(IsHold(earlier) || IsHold(later) ? 0 : later.Alone, keeper.Scale);

        later.End(keeper);
        Assert.Equal(IsHold(earlier) ? 0 : IsHold(later) ? earlier.Alone : 1, keeper.Scale);
        earlier.End(keeper);
        Assert.Equal(1, keeper.Scale);
    }

    [Fact]
    public void AStartGivesFullSpeedWithNothingHeldAndAClockTakesNoSecondOwner()
    {
        using var app = new TestApp();
        var keeper = TimeKeeper.Current;
        keeper.Hold(TimeHold.Pause);
        keeper.Hold(TimeHold.Panel);
        keeper.SetPace(TimePace.BulletTime, 0.35f);
        Assert.Equal(0, Clock.Scale);

        keeper.Restart();

        Assert.Equal((1f, false, TimePace.Normal), (Clock.Scale, keeper.IsHeld, keeper.PacedBy));
        Assert.Throws<InvalidOperationException>(() => Clock.GiveScaleTo(new FixedScale(0)));
    }
}
