using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>What becomes of a dead soldier's body and gun.</summary>
public sealed class Corpse : Behaviour
{
    /// <summary>A gun is dropped only farther than this from the player.</summary>
    private const float LeastDropDistance = 4;

    /// <summary>Up to this level the strongest guns are not dropped.</summary>
    private const int LastNoviceLevel = 3;

    private const float RoomToFall = 3;

    /// <summary>With fewer bodies than this there is no ragdoll, and a replacement body falls instead.</summary>
    private const int RagdollBodies = 2;

    /// <summary>Filmed, a soldier who cannot fall back plays his death, slowed to this pace after the delay.</summary>
    private const float SlowDeathDelay = 0.3f, SlowDeathPace = 0.4f;

    /// <summary>How far before his feet a dropped gun appears, at waist height.</summary>
    private const float DropAhead = 0.45f;

    public Entity? gunObj;
    public SoundClip[] dieSound = [];

    /// <summary>The ragdoll that takes the place of a soldier who has none of his own.</summary>
    public Template? deadReplacement;

    /// <summary>The replacement takes the place of the soldier's parent, too.</summary>
    public bool notParent;

    public bool removeBody;
    public float bodyStayTime = 15;

    /// <summary>How long a dropped gun lies; 0 or less is for good.</summary>
    public float gunStayTime = -1;

    public bool IsRagdoll => Bodies.Count >= RagdollBodies;

    private List<Body> Bodies => field ??= Entity.AllBelow<Body>();

    public void Fall(FatalBlow blow)
    {
        if (dieSound.Length > 0)
        {
            PlayAudioAtPos.PlayClipAt(CosmeticRng.Pick(dieSound), Entity.Position);
        }

        if (IsRagdoll)
        {
            Run(Collapse(blow));
            RemoveLater(Entity);
        }
        else if (deadReplacement is not null)
        {
            Replace(deadReplacement(), blow);
        }
    }

    protected override void OnWake() => Bodies.ForEach(static body => body.IsKinematic = true);

    private static void CopyPose(Entity from, Entity to)
    {
        to.SetPose(from.Position, from.Rotation);
        foreach (var child in to.Children)
        {
            if (from.FindNamed(child.Name) is { } match)
            {
                CopyPose(match, child);
            }
        }
    }

    private IEnumerator<Wait> Collapse(FatalBlow blow)
    {
        var animator = Entity.Get<AI>().AnimatorComponent;
        animator.Enabled = false;
        yield return Wait.NextFrame;

        var filmed = ActionCameraScript.Instance != null;
        var waist = Entity.Position + Vector3.UnitY;
        if (filmed && !Sight.FirstHit(Entity, waist, waist - Entity.Forward * RoomToFall, LayerMask.DefaultCasts, out _))
        {
            animator.SetBool(SoldierAnimation.Die, true);
            (animator.Enabled, animator.Speed) = (true, 1);
            yield return Wait.Seconds(SlowDeathDelay);
            animator.Speed = SlowDeathPace;
            yield break;
        }

        blow.Fell(Bodies);
        if (!filmed)
        {
            SpawnGun();
        }
    }

    private void SpawnGun()
    {
        gunObj?.Hide();
        if (gunObj is null || Quarry.DistanceFrom(Entity.Position) <= LeastDropDistance)
        {
            return;
        }

        var ring = Rng.Range(PoolIndex.FirstDrop, PoolIndex.LastDrop + 1);
        if (ring is PoolIndex.DroppedSniperRifle or PoolIndex.DroppedMachineGun
            && GamePlay_Controller.instance is { levelNumber: <= LastNoviceLevel })
        {
            ring = PoolIndex.DroppedCarbine;
        }

        var place = Entity.Position + Entity.Forward * DropAhead + Vector3.UnitY;
        if (ObjectPool.instance?.SpawnPooledObj(ring, place, Quaternion.Identity) is not { } gun)
        {
            return;
        }

        foreach (var limb in Entity.AllBelow<Collider>())
        {
            Physics.IgnorePair(limb, gun.Get<Collider>());
        }

        if (gunStayTime > 0)
        {
            gun.Find<WeaponPickup>()?.WeaponDestroyer(gunStayTime, ring);
        }
    }

    private void Replace(Entity dead, FatalBlow blow)
    {
        // Its joints must wake in the pose they were built in, before the soldier's is copied over.
        dead.Show();
        CopyPose(Entity, dead);
        Entity.Hide();
        blow.FellReplacement(dead);
        RemoveLater(dead);
        (notParent ? Entity.Parent! : Entity).Destroy();
    }

    private void RemoveLater(Entity body)
    {
        if (removeBody)
        {
            body.Add(new RemoveBody { bodyStayTime = bodyStayTime });
        }
    }
}
