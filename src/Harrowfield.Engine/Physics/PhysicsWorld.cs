namespace Harrowfield.Engine.Physics;

public sealed class PhysicsWorld
{
    internal void Step(float seconds)
    {
    }
    internal void Interpolate(float blend)
    {
    }
}
