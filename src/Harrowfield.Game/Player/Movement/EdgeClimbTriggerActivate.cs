namespace Harrowfield.Game.Player.Movement;

/// <summary>A trigger that arms another one.</summary>
public sealed class EdgeClimbTriggerActivate : Component, ITriggerListener
{
    public required Collider triggerToActivate;

    public void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}
