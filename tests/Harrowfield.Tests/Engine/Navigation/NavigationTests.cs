/*
 * Drives NavAgents over small yards and checks the route length, the stopping place, the spacing
 * and the travel time. Scenery goes in first, then MakeWalkable prepares the ground, then agents
 * are spawned and sent off; a NavObstacle may arrive later. Walk is the shared path through most
 * single-agent checks: it steps the yard until the agent has no path, measuring as it goes.
 * TimeToArrive uses a yard of its own for each frame rate instead of the shared field.
 */
namespace Harrowfield.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no scenery
    /// carries over from one to the next.
    /// </summary>
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgentWalksRoundAWallAndUpToTheFloorAboveItsStart(bool byRamp)
    {
        // The wall spans X from -7 to 7 across the direct way. The slab behind it has its top at Y
        // = 3, and the ramp climbs from Z = 10 to meet its edge at Z = 14.5.
        yard.Box(new(0, 1, 5), new(14, 2, 0.1f));
        yard.Box(new(0, 2.9f, 16.5f), new(8, 0.2f, 4));
        if (byRamp)
        {
            yard.Scenery.AddChild("Ramp", new(0, 1.5f, 12.25f)).AddRamp(new(3, 3, 4.5f));
        }
        else
        {
            yard.Stairs(new(0, 0, 10), 15);
        }

        yard.MakeWalkable();
        var agent = Agent(new(0, 0.7f, 0));
        Assert.Equal(0, agent.Entity.Position.Y, 0.01f);

        // The straight line is about 17.5 long; the rest is the detour round the wall's end and
        // back to the foot of the climb.
        Assert.InRange(Walk(agent, new(3, 3, 17)), 25, 32);
        // The goal has the same X and Z but lies 3 lower, so its height has to pick the floor
        // beneath the slab and send the agent back down.
        Assert.InRange(Walk(agent, new(3, 0, 17)), 12, 20);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(45)]
    public void ADoorwayLetsAnAgentThroughAtAnyAngle(float yaw)
    {
        var wall = yard.Scenery.AddChild("Wall", new(0.13f, 1.5f, 0));
        wall.Angles = new(0, yaw, 0);
        // The two boxes end at -0.6 and 0.6 along the wall, leaving a doorway 1.2 wide that turns
        // with the yaw.
        wall.Add(new BoxCollider { Centre = new(-25.6f, 0, 0), Size = new(50, 3, 0.3f) });
        wall.Add(new BoxCollider { Centre = new(25.6f, 0, 0), Size = new(50, 3, 0.3f) });
        yard.MakeWalkable();

        // Through the doorway's middle the way is about 18.9 long against 18 straight, so the
        // upper limit of 21 rules out a trip round the wall.
        Assert.InRange(Walk(Agent(new(3, 0, -9)), new(3, 0, 9)), 18, 21);
    }

    [Fact]
    public void AnUnreachableGoalIsApproachedAndAPropIsWalkedRoundWhileItStands()
    {
        yard.Box(new(0, 2, 10), new(4, 4, 4));
        yard.MakeWalkable();
        var agent = Agent(default);
        agent.SetDestination(new(0, 4, 9));
        yard.RunUntil(() => !agent.HasPath);
        // The goal is on top of a block 4 high. The path ends with nothing remaining although the
        // goal was not reached, so HasPath turning false does not prove arrival.
        Assert.Equal((PathStatus.Partial, 0f), (agent.PathStatus, agent.RemainingDistance));
        // The block's near face is at Z = 8, and the agent stops just short of it.
        Assert.InRange(agent.Entity.Position.Z, 7.2f, 7.9f);
        Assert.False(yard.App.Navigation.CanReach(default, new(0, 4, 9)));

        // The prop arrives after the path was planned, so the agent has to notice that it is getting nowhere.
        agent.SetDestination(default);
        var truck = yard.Spawn("Truck", new(0, 1, 4));
        truck.Add(new BoxCollider { Size = new(8, 2, 2) });
        truck.Add(new NavObstacle());
        // The truck covers X from -4 to 4, so a way back of under 8 has to grow beyond 11. Once it
        // is hidden, the straight 7 is open again.
        Assert.True(Walk(agent, default) > 11);
        truck.Hide();
        Assert.InRange(Walk(agent, new(0, 0, 7)), 6.8f, 7.2f);
    }

    [Fact]
    public void AStoppedAgentKeepsItsPathAndADisabledOneTakesNoOrders()
    {
        yard.MakeWalkable();
        var agent = Agent(default);
        agent.SetDestination(new(0, 0, 10));
        agent.IsStopped = true;
        yard.Run(1);
        Assert.Equal(10, agent.RemainingDistance, 0.01f);

        agent.Velocity = new(6, 0, 0);
        yard.Step();
        // A velocity set by hand still moves a stopped agent: 6 for one sixtieth of a second is
        // 0.1.
        Assert.Equal(0.1f, agent.Entity.Position.X, 0.005f);

        agent.Enabled = false;
        Assert.False(agent.SetDestination(new(5, 0, 5)) || agent.HasPath);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void AgentsWhoCrossKeepApartAndAllArrive(int framesPerSecond)
    {
        yard.FramesPerSecond = framesPerSecond;
        yard.MakeWalkable();
        // Eight starts lie 45 degrees apart on a circle of radius 8, and each goal is the point
        // opposite, so all the straight routes meet in the centre.
        var starts = Enumerable.Range(0, 8).Select(i => Rotations.FromYaw(i * 45).Turn(new(0, 0, 8))).ToList();
        var agents = starts.ConvertAll(Agent);
        agents.ForEach(agent => agent.SetDestination(-agent.Entity.Position));
        var closest = float.MaxValue;
        yard.RunUntil(() =>
        {
            var first = agents[0].Entity.Position;
            // Only distances from the first agent are measured, once a frame, and the smallest is
            // kept.
            closest = MathF.Min(closest, agents.Skip(1).Min(other => other.Entity.Position.DistanceTo(first)));
            return agents.All(agent => !agent.HasPath);
        });

        // Pressed together in the middle they give up to almost half their width, but nobody walks through another.
        Assert.True(closest > 0.45f, $"{closest}");
        Assert.All(agents.Zip(starts), pair => Assert.True(pair.First.Entity.Position.DistanceTo(-pair.Second) < 0.2f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgentArrivesInTheSameTimeAtAnyFrameRate(bool propInTheWay)
    {
        // It sets off from the very corner of its cell, where a short first step could stay inside it; a prop that
        // arrives after the path was planned leaves it sliding along the prop's side at an angle.
        var times = ((int[])[30, 60, 144, 240]).Select(rate => TimeToArrive(rate, propInTheWay)).ToList();
        // Each time is compared with the run at 60 frames per second, which is at index 1, and may
        // differ by 2 percent.
        Assert.All(times, time => Assert.InRange(time / times[1], 0.98, 1.02));
    }

    private static double TimeToArrive(int framesPerSecond, bool propInTheWay)
    {
        using var yard = new Yard { FramesPerSecond = framesPerSecond };
        yard.MakeWalkable();
        // The start is 0.001 inside two cell lines, at the corner that faces the goal, towards -X
        // and +Z.
        var agent = yard.Spawn("Agent", new(RimNear(0) + 0.001f, 0, RimNear(0.5f) - 0.001f)).Add(new NavAgent());
        var goal = new Vector3(-6, 0, 10);
        agent.SetDestination(goal);
        if (propInTheWay)
        {
            // The prop spans X from -11 to -1. The straight route crosses Z = 3 near X = -1.6, so
            // it runs into the prop not far from its end.
            var prop = yard.Spawn("Prop", new(-6, 1, 3));
            prop.Add(new BoxCollider { Size = new(10, 2, 0.4f) });
            prop.Add(new NavObstacle());
        }

        var start = Clock.Time;
        yard.RunUntil(() => !agent.HasPath);
        Assert.True(agent.Entity.Position.DistanceTo(goal) < 0.15f, $"Stopped at {agent.Entity.Position}.");
        return Clock.Time - start;
    }

    /// <summary>The line between cells nearest to a coordinate: the yard's cells start at its edge grown by the clearance.</summary>
    private static float RimNear(float coordinate)
    {
        // Counts cells from the yard's edge and rounds to a whole number, so the line returned is
        // at most half a cell away from the coordinate.
        var edge = -30 - Walkers.Size.Clearance;
        return edge + (MathF.Round((coordinate - edge) / NavGrid.CellSize) * NavGrid.CellSize);
    }

    private NavAgent Agent(Vector3 position) => yard.Spawn("Agent", position).Add(new NavAgent());

    /// <summary>Sends an agent to a goal, checks that it gets there clear of the scenery, and returns how far it went.</summary>
    private float Walk(NavAgent agent, Vector3 goal)
    {
        // The start is noted before the order is given, so the first frame's movement counts
        // towards the length.
        var (walked, last) = (0f, agent.Entity.Position);
        agent.SetDestination(goal);
        yard.RunUntil(
            () =>
            {
                (walked, last) = (walked + last.DistanceTo(agent.Entity.Position), agent.Entity.Position);
                // The probe is lifted 1 above the agent's position to keep it off the floor, and
                // it is small, so it reports an agent's middle inside scenery and not a brush
                // against a wall.
                Assert.False(yard.App.Physics.CheckSphere(last + Vector3.UnitY, 0.08f), $"Inside scenery at {last}.");
                return !agent.HasPath;
            },
            timeout: 20);
        // A path also ends when the agent can get no closer, so arrival has to be checked by
        // distance.
        Assert.True(last.DistanceTo(goal) < 0.15f, $"Stopped at {last}.");
        return walked;
    }
}
