namespace Harrowfield.Game.Player.Feedback;

/// <summary>The kill camera.</summary>
public sealed class LastKillCam : Behaviour
{
    /// <summary>The last hit of the player's on a soldier or a bot.</summary>
    public static CastHit hit { get => RunState<Shared>.Value.Hit; set => RunState<Shared>.Value.Hit = value; }

    private sealed class Shared
    {
        public CastHit Hit { get; set; }
    }
}
