using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>A squad soldier's brain: he stands and fires while he sees the player, and moves up when he does not.</summary>
public sealed class BaseScript : Behaviour
{
    private const string FriendName = "Friends(Clone)";
    private const float GlanceSeconds = 0.3f;
    private const float EyeHeight = 1.55f;

    public required NavAgent agent;
    public required Animator animator;
    public required GunScript gun;
    public float shootRange = 18;

    private float nextGlance;
    private bool isOnRecord;

    /// <summary>His place in the formation. Without one he makes for the player.</summary>
    public Vector3? Station { get; set; }

    /// <summary>Puts his death on record, once.</summary>
    public void KillAI()
    {
        if (isOnRecord)
        {
            return;
        }

        isOnRecord = true;
        Tally(StoredKeys.SquadDeaths);
        if (Entity.Name != FriendName)
        {
            Tally(StoredKeys.SquadEnemiesKilled);
        }

        static void Tally(string key) => Settings.SetInt(key, Settings.GetInt(key) + 1);
    }

    protected override void OnDisable() => agent.Enabled = gun.Enabled = false;

    protected override void OnEnable() => agent.Enabled = gun.Enabled = true;

    protected override void OnFrame()
    {
        if (Clock.Time < nextGlance || Quarry.Entity is not { } player)
        {
            return;
        }

        nextGlance = Clock.Time + GlanceSeconds;
        agent.IsStopped = gun.aware = Quarry.IsSeenBy(Entity, Entity.Position + Vector3.UnitY * EyeHeight, shootRange);
        agent.SetDestination(Station ?? player.Position);
        animator.SetInteger(SoldierAnimation.State, gun.aware ? SoldierAnimation.Attack : SoldierAnimation.Run);
    }
}
