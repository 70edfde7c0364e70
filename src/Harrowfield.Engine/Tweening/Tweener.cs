namespace Harrowfield.Engine.Tweening;

public sealed class Tweener
{
    internal void Advance()
    {
    }
}
