/*
 * Checks that queued hints take turns on one canvas. Showing a hint's entity asks for a turn,
 * while its content is active only when the turn has come, so the tests read the first for what is
 * asked and the second for what is seen. xUnit makes a new instance, and so a new app and canvas,
 * for each test.
 */
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Tests.Content.Screens;

public sealed class HintLineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Entity canvas;

    public HintLineTests() => canvas = app.Spawn().AddCanvas("Hints");

    public void Dispose() => app.Dispose();

    [Fact]
    public void HintsAskedForTogetherShowOneAfterAnotherInTheirOrder()
    {
        var hints = new[] { "first", "second", "third" }.Select(Add).ToArray();
        foreach (var hint in hints)
        {
            hint.Entity.Show();
        }

        var seen = new List<string>();
        // Three hints of 2 seconds need 6, which leaves 2 for the changes between them.
        for (var frame = 0; frame < 8 * app.FramesPerSecond; frame++)
        {
            app.Step();
            var up = hints.Where(hint => hint.content.IsActive).Select(hint => hint.Entity.Name).ToList();
            Assert.True(up.Count <= 1, $"Up together: {string.Join(", ", up)}");
            // A hint up for many frames is noted once, but one that returned after another would
            // be noted again and fail the comparison.
            if (up is [var name] && seen.LastOrDefault() != name)
            {
                seen.Add(name);
            }
        }

        Assert.Equal(["first", "second", "third"], seen);
        Assert.All(hints, hint => Assert.False(hint.Entity.IsOn));
    }

    [Fact]
    public void AHintTakenAwayWhileItWaitsNeitherShowsNorHoldsUpTheNext()
    {
        var (first, second, third) = (Add("first"), Add("second"), Add("third"));
        first.Entity.Show();
        second.Entity.Show();
        third.Entity.Show();
        app.Step();
        second.Entity.Hide();
        // The waiting hint goes before the one on show, so the turn has to pass over it. Two
        // frames are far less than the 2 seconds of a hint, so the third cannot owe its turn to
        // time running out.
        first.Entity.Hide();
        app.Step(2);
        Assert.False(second.content.IsActive);
        Assert.True(third.content.IsActive);
    }

    /// <summary>
    /// Starts inactive, so that the order of the Show calls, not of creation, sets the queue.
    /// </summary>
    private QueuedHint Add(string name)
    {
        var hint = canvas.AddBox(name, Place.Fill(), active: false);
        return hint.Add(new QueuedHint { content = hint.AddBox("Plate", Place.Fill()), shownFor = 2 });
    }
}
