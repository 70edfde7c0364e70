namespace Harrowfield.Game.Player.Feedback;

/// <summary>The camera that follows a bullet.</summary>
public sealed class ActionCameraScript : Behaviour
{
    public static ActionCameraScript? Instance => Live<ActionCameraScript>.Instance;

    protected override void OnWake() => Live<ActionCameraScript>.Instance = this;
}
