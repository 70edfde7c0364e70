namespace Harrowfield.Engine.Graphics;

public sealed class VisualWorld
{
    internal void Advance(float seconds)
    {
    }
}
