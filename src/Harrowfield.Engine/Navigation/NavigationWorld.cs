namespace Harrowfield.Engine.Navigation;

public sealed class NavigationWorld
{
    internal void Advance(float seconds)
    {
    }
}
