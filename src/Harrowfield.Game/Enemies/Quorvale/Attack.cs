namespace Harrowfield.Game.Enemies.Quorvale;

/// <summary>A gun for trying out a line of fire. It logs what its rays hit and hurts nothing.</summary>
public sealed class Attack : Behaviour
{
    private const int ShotsPerBurst = 5;
    private const float ShotPause = 0.05f;

    public required Animator animator;
    public required Entity bulletInstantiatePoint, muzzleFlash;
    public float attackRange = 1;

    /// <summary>The greatest stray to either side for each metre of range.</summary>
    public float inaccuracy = 0.5f;

    public LayerMask layermask = LayerMask.DefaultCasts;

    protected override void OnPhysicsStep()
    {
        Log.Chatter("now firing on player ");
        animator.SetBool("attack", true);
        Run(Burst());
    }

    private IEnumerator<Wait> Burst()
    {
        for (var shot = 1; shot < ShotsPerBurst; shot++)
        {
            muzzleFlash.Hide();
            yield return Wait.Seconds(ShotPause);

            Shoot();
            muzzleFlash.Show();
        }

        Shoot();
    }

    private void Shoot()
    {
        var stray = new Vector3(Rng.Range(-inaccuracy, inaccuracy), Rng.Range(-inaccuracy, inaccuracy), 1);
        var (origin, direction) = (bulletInstantiatePoint.Position, bulletInstantiatePoint.DirectionToWorld(stray));
        if (Physics.Raycast(origin, direction, out var hit, attackRange, layermask))
        {
            Log.Chatter(hit.Entity.Name);
        }
    }
}
