namespace Harrowfield.Engine.Animation;

public sealed class AnimationSystem
{
    internal void Advance(float seconds)
    {
    }
}
