using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Tests.Game.Player.Feedback;

public sealed class MarkerTests : IDisposable
{
    private readonly Skirmish field = new();

    public void Dispose() => field.Dispose();

    // Marked soldiers who stand together would pile their distances one on another, so one plate stands for them; apart,
    // each keeps its own. An objective keeps its plate though a soldier stands just in front of it.
    [Theory]
    [InlineData(0.3f, new[] { "22 m" })]
    [InlineData(8, new[] { "22 m", "21 m" })]
    public void MarkedSoldiersStandingTogetherShowOneDistance(float apart, string[] plates)
    {
        Markers.Add(field.Root);
        foreach (var x in (float[])[0, apart])
        {
            field.Spawn("Soldier", new(x, 0, 20)).Add(new NavigationElement { kind = MarkerKind.Enemy, pointedOut = true });
        }

        field.Spawn("Objective", new(0, 0, 22)).Add(new NavigationElement { kind = MarkerKind.Objective });
        field.Step(2);

        var shown = field.App.Interface.Showing<Label>().ConvertAll(label => label.Text).FindAll(text => text.EndsWith(" m", StringComparison.Ordinal));
        Assert.Equal(plates.Order(), shown.Order());
    }

    // Two flags in line, as from one end of a domination map: both markers show, with their letters and distances, and
    // neither lies on the other.
    [Fact]
    public void ObjectivesInLineBothShowApart()
    {
        Markers.Add(field.Root);
        foreach (var (letter, z) in (ReadOnlySpan<(string, float)>)[("A1", 20), ("B1", 40)])
        {
            field.Spawn(letter, new(0.1f, 0, z)).Add(new NavigationElement { kind = MarkerKind.Objective, caption = letter });
        }

        field.Step(2);

        var shown = field.App.Interface.Showing<Label>();
        var rects = ((string[])["A1", "B1", "20 m", "40 m"]).Select(text => shown.Single(label => label.Text == text).ScreenRect).ToList();
        Assert.All(rects, rect => Assert.Single(rects, rect.Overlaps));
    }
}
