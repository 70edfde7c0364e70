namespace Harrowfield.Game.Services.Providers;

/// <summary>Stops the game's clock and input for as long as its object is on.</summary>
public sealed class GameHold : Component
{
    protected override void OnEnable() => Clock.Frozen = ++RunState<Holds>.Value.Count > 0;

    protected override void OnDisable() => Clock.Frozen = --RunState<Holds>.Value.Count > 0;

    private sealed class Holds
    {
        public int Count { get; set; }
    }
}
