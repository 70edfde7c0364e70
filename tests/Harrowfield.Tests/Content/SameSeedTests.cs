using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Tests.Content;

/// <summary>A seed and the same hands give the same game, checked on the state that matters as the game goes.</summary>
public sealed class SameSeedTests
{
    private const int FramesPerSample = 60;

    [Fact]
    public void ALevelPlaysOutTheSameTwiceFromOneSeed() => AssertRepeats(() =>
    {
        using var app = new LevelApp(5, seed: 3);
        return Play(app, seconds: 10);
    });

    [Fact]
    public void AMatchPlaysOutTheSameTwiceFromOneSeed() => AssertRepeats(() =>
    {
        using var app = new ArenaApp(seed: 2);
        app.Open(MPModes.TeamDeathMatch, environment: CurrentFpsEnvironment.desert);
        return Play(app, seconds: 14);
    });

    private static void AssertRepeats(Func<List<Fingerprint>> play)
    {
        var (first, second) = (play(), play());
        Assert.True(first.Select(print => print.Bodies).Distinct().Count() == first.Count, "Something stood still.");
        Assert.True(first[0] with { Frame = 0, Bodies = 0, Chance = 0 } != first[^1] with { Frame = 0, Bodies = 0, Chance = 0 },
            "Nobody was hurt, fired or scored, so the runs show little.");

        for (var i = 0; i < first.Count; i++)
        {
            var differences = first[i].DifferencesFrom(second[i]).ToList();
            var since = i == 0 ? "the start" : $"frame {first[i - 1].Frame}";
            Assert.True(differences.Count == 0,
                $"The runs part after {since}, by frame {first[i].Frame}: {string.Join(", ", differences)} differ.");
        }
    }

    /// <summary>Plays with the same hands every time, and takes a fingerprint every second.</summary>
    private static List<Fingerprint> Play(TestApp app, double seconds)
    {
        var prints = new List<Fingerprint>();
        for (var frame = 1; frame <= seconds * app.FramesPerSecond; frame++)
        {
            Drive(app.Devices, frame / app.FramesPerSecond);
            app.Step();
            if (frame % FramesPerSample == 0)
            {
                prints.Add(Fingerprint.Take(frame));
            }
        }

        return prints;
    }

    /// <summary>A short walk forward and aside, a sweep of the view each way, and bursts of fire.</summary>
    private static void Drive(DeviceState devices, int second)
    {
        devices.Set(Key.W, second is 1 or 2 or 6);
        devices.Set(Key.A, second is 3 or 7);
        devices.Set(Key.MouseLeft, second % 2 == 0);
        devices.MouseMovement = new(second % 4 < 2 ? 4 : -4, second % 3 - 1);
    }
}
