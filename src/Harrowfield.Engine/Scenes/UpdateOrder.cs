namespace Harrowfield.Engine.Scenes;

/// <summary>
/// Where a behaviour runs within one phase of a frame: lower ranks first, and equal ranks in the order they were listed.
/// The game names its own ranks; a behaviour that asks for none runs at rank 0.
/// </summary>
public readonly record struct UpdateOrder(int Rank);

[Flags]
internal enum Phase
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
}
