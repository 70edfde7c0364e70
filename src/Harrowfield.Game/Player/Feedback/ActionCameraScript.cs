/*
 * Flies a bullet camera to a hit that has already been found, then lands the damage and cuts to a
 * side view. StartActionCamera stores the hit and the weapon and shows the rig, the first run
 * hides the HUD and sounds the shot, and each frame then moves the object closer. On arrival
 * EndCam applies the hit through the weapon and sets lookatTarget, which ends the flight.
 */
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Game.Player.Feedback;

/// <summary>
/// Rides a bullet to its mark, deals the damage on arrival and then watches from the side. From the moment it wakes,
/// soldiers hold their fire and drop no guns, so no shipped scene has one.
/// </summary>
public sealed class ActionCameraScript : Behaviour
{
    private const float SlowDistance = 3, ArrivalDistance = 1, CreepSpeed = 1;
    private const float SideDistance = 4;
    private const float TravelVolume = 0.25f;

    /// <summary>How long, in real time, the game takes to come back up to full speed.</summary>
    private const float SpeedUpSeconds = 1;

    /// <summary>The object to switch on: this one, or one above it.</summary>
    public required Entity rig;

    public required Entity bulletObj;
    public required Camera bulletCamera;
    public Template? bloodParticles;
    public float bulletSpeed = 10;

    /// <summary>Added to the place of the side view.</summary>
    public Vector3 offset = new(0, 2, 0);

    public SoundSource? aSourceBulletTravel, aSourceGroundFalling;
    public SoundClip? aClipBulletTravel, aClipBulletFire, aCliptHitEffect, lastkillSound, aCliptFallingOnGround;

    private CastHit _target;
    private WeaponBehavior? currentweaponBehavior;

    public static ActionCameraScript? Instance => Live<ActionCameraScript>.Instance;

    /// <summary>Whether the bullet has arrived and the side view has taken over.</summary>
    public bool lookatTarget { get; private set; }

    /// <summary>
    /// The hit and weapon are stored before the rig is shown, because the first run and every frame
    /// do nothing while the weapon is null.
    /// </summary>
    public void StartActionCamera(CastHit hit, WeaponBehavior weapon)
    {
        (_target, currentweaponBehavior) = (hit, weapon);
        rig.Show();
        FPSPlayer.instance?.mainCamera.Enabled = false;
    }

    /// <summary>
    /// Hides the bullet camera's object, despite its name.
    /// </summary>
    public void EnableSmoothFollow() => bulletCamera.Entity.Hide();

    /// <summary>
    /// Eases from the current scale to 1. It runs in real time, since the slowed clock it is
    /// changing would otherwise stretch it.
    /// </summary>
    public void LerpTimeScal() =>
        Tweens.Run(this, Clock.Scale, 1, SpeedUpSeconds, static scale => TimeKeeper.Current.SetPace(TimePace.KillCamera, scale)).InRealTime();

    public void PlayBulletTravelSound(float wait) => Run(After(wait, () => aSourceBulletTravel?.Clip = aClipBulletTravel));

    public void PlayFallingOnGroundSound(float wait) =>
        Run(After(wait, () => aSourceGroundFalling?.PlayOneShot(aCliptFallingOnGround)));

    protected override void OnWake()
    {
        Live<ActionCameraScript>.Instance = this;
        if (aSourceBulletTravel is { } source)
        {
            (source.Clip, source.Volume) = (aClipBulletTravel, TravelVolume);
            source.Play();
        }
    }

    protected override void OnFirstRun()
    {
        if (currentweaponBehavior != null)
        {
            FPSPlayer.instance?.hud._hudPanel.Hide();
            bulletObj.Show();
            PlayAudioAtPos.PlayClipAt(aClipBulletFire, _target.Point);
        }
    }

    protected override void OnFrame()
    {
        // Without a weapon or a collider there is nothing to strike, so the bullet stays where it
        // is.
        if (lookatTarget || currentweaponBehavior == null || _target.Collider == null)
        {
            return;
        }

        Entity.Position = Vectors.MoveTowards(Entity.Position, _target.Point, bulletSpeed * Clock.Delta);
        var distance = Entity.Position.DistanceTo(_target.Point);
        // The slower speed overwrites the field, so it lasts. From 3 units out to 1, at 1 unit a
        // second, takes about two seconds of game time.
        bulletSpeed = distance <= SlowDistance ? CreepSpeed : bulletSpeed;
        if (distance < ArrivalDistance)
        {
            EndCam(currentweaponBehavior);
        }
    }

    /// <summary>
    /// Waits in real seconds, so slow motion does not delay the sound.
    /// </summary>
    private static IEnumerator<Wait> After(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);

        action();
    }

    private void EndCam(WeaponBehavior weapon)
    {
        bulletCamera.MotionBlur = false;
        aSourceBulletTravel?.Stop();
        PlayAudioAtPos.PlayClipAt(aCliptHitEffect, _target.Point);
        PlayAudioAtPos.PlayClipAt(lastkillSound, _target.Point);
        weapon.Hits.ApplyDamage(_target, (_target.Point - Entity.Position).Unit(), weapon.tuning.damage);
        bulletObj.Hide();
        bloodParticles?.Spawn(_target.Point, Quaternion.Identity, _target.Entity);
        // Detached so that the side view no longer moves with this object.
        bulletCamera.Entity.SetParent(null);
        bulletCamera.Entity.Get<AnimationEvents>().target = _target.Entity;
        // The hit may be on a limb, so the view is measured from the navigating soldier above it,
        // if there is one.
        SetNewCameraPosition(_target.Entity.FindAbove<NavAgent>()?.Entity ?? _target.Entity);
    }

    private void SetNewCameraPosition(Entity soldier)
    {
        Vector3 Beside(Vector3 side) => soldier.Position + side * SideDistance + offset;
        bool IsOpen(Vector3 side) => !Physics.Linecast(_target.Point, Beside(side), out _, LayerMask.Of(Layers.Scenery));

        // Tries the right, then the left, and falls back to the front unchecked. With the soldier
        // at the origin, right along X and the default offset, the first two spots are (4, 2, 0)
        // and (-4, 2, 0).
        var desiredPosition =
            Beside(IsOpen(soldier.Right) ? soldier.Right : IsOpen(-soldier.Right) ? -soldier.Right : soldier.Forward);
        Log.Chatter($"{desiredPosition}");
        bulletCamera.Entity.SetPose(desiredPosition, Rotations.Facing(_target.Point - desiredPosition));
        lookatTarget = true;
    }
}
