namespace Harrowfield.Engine.Navigation;

/// <summary>The room that whoever walks a grid needs. The game declares it; a grid is baked for one size.</summary>
/// <param name="Clearance">How far the middle of a cell keeps from walls.</param>
/// <param name="Headroom">How much height above the floor must be free.</param>
/// <param name="StepHeight">The highest rise that can be stepped up, between neighbour cells or onto a prop.</param>
public readonly record struct AgentSize(float Clearance, float Headroom, float StepHeight);
