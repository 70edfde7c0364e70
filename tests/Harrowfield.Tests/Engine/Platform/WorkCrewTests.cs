/*
 * Runs a crew's parallel loop with and without helpers, checking that each turn runs exactly once
 * per loop and that a turn's exception reaches the caller and leaves the same crew usable.
 */
namespace Harrowfield.Tests.Engine.Platform;

public sealed class WorkCrewTests
{
    [Theory]
    [InlineData(0, 5)] // no helpers: the caller does it all
    [InlineData(3, 1)] // one turn: nobody is called
    [InlineData(3, 1000)]
    public void EveryTurnRunsOnceInEachLoop(int helpers, int turns)
    {
        using var crew = new WorkCrew(helpers);
        for (var loop = 1; loop <= 50; loop++)
        {
            var runs = new int[turns];
            // Turns may run on several threads at once, so the count is raised atomically; a lost
            // update could hide a turn that ran twice.
            crew.For(turns, i => Interlocked.Increment(ref runs[i]));
            Assert.All(runs, count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void AFaultReachesTheCallerAndTheCrewWorksOn()
    {
        using var crew = new WorkCrew(3);
        var fault = Assert.Throws<InvalidDataException>(() => crew.For(100, i => _ = i == 57 ? throw new InvalidDataException("turn 57") : 0));
        Assert.Equal("turn 57", fault.Message);

        var sum = 0;
        crew.For(100, i => Interlocked.Add(ref sum, i));
        Assert.Equal(4950, sum);
    }
}
