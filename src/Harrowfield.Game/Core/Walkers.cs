namespace Harrowfield.Game.Core;

/// <summary>Whoever finds a way over the walkable ground: soldiers of every family and the bots.</summary>
public static class Walkers
{
    /// <summary>A soldier's room. With this clearance a doorway of 1.2 m always leaves a way through.</summary>
    public static AgentSize Size { get; } = new(Clearance: 0.3f, Headroom: 1.8f, StepHeight: 0.45f);
}
