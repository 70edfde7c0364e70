namespace Harrowfield.Game.Core.Loading;

/// <summary>A way back to the first scene, for a button.</summary>
public sealed class SimpleControl : Behaviour
{
    public void OnPause() => Director.Load(0);
}
