/*
 * Sends a guide along one leg of a route and notes his arrival. OnTriggerStay starts the leg, and
 * OnFrame ends it once he is within pickNextDestDist of the goal. In between, the followed flag in
 * the guide's own orders stays set, and as links that share him all read it, the next one cannot
 * send him on halfway.
 */
namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>One link of a guide's route: when the player steps in, the guide goes ahead and the next link is armed.</summary>
public sealed class MoveTrigger : Behaviour, ITriggerListener
{
    private bool moved;

    public required AI npcToMove;
    public required Entity movePosition;
    public bool runToGoal;
    public MoveTrigger? nextMoveTrigger;
    public bool isStartingTrigger;
    public SoundClip[] followSnds = [];
    public float followVol = 0.7f;

    /// <summary>
    /// Checked for as long as the player stays inside, so one who arrives before the guide is free
    /// still sets him off later.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player || moved || !npcToMove.IsRunning || npcToMove.Orders.followed)
        {
            return;
        }

        npcToMove.GoToPosition(movePosition.Position, runToGoal);
        npcToMove.Voice.Say(followSnds, followVol);
        // Clearing this lets a route lead back to a link that has been used.
        nextMoveTrigger?.moved = false;
        nextMoveTrigger?.Entity.Show();
        npcToMove.Orders.followed = moved = true;
    }

    protected override void OnFirstRun()
    {
        npcToMove.followOnUse = false;
        Entity.SetActive(isStartingTrigger);
    }

    protected override void OnFrame()
    {
        if (moved && npcToMove.IsRunning
            && npcToMove.Entity.Position.DistanceTo(movePosition.Position) < npcToMove.pickNextDestDist)
        {
            npcToMove.Orders.FacePlayer();
            npcToMove.Orders.followed = false;
            Entity.Hide();
        }
    }
}
