/*
 * Runs soldier rigs in a test app and measures the outcome: feet that do not slide, hands on the
 * gun, hit boxes where the body is, and a ragdoll that holds together. Spawn builds the rigs for
 * all of these. xUnit makes a new instance of the class for each case, so no case sees another's
 * app.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Tests.Content.Characters;

public sealed class SoldierRigTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(0, 3.5f)]
    [InlineData(0, 6)]
    [InlineData(0, -1.5f)]
    [InlineData(2, 0)]
    [InlineData(-2, 1)]
    public void APlantedFootKeepsItsPlace(float x, float z)
    {
        var rig = Spawn(Outfits.Raider);
        // The inline data is a velocity, and dividing it by the frame rate gives the distance
        // moved in each frame.
        var (foot, step) = (rig[Bone.LeftFoot], new Vector3(x, 0, z) / app.FramesPerSecond);
        var plantedFrames = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            var before = foot.Position;
            rig.Model.Position += step;
            app.Step();
            // The first frames let the gait settle. The foot counts as planted only if the ankle
            // is at its rest height both before and after the step, which leaves out lifting and
            // landing.
            if (frame > 60 && IsFlat(before) && IsFlat(foot.Position))
            {
                plantedFrames++;
                // A planted foot may slip by at most 30% of the body's step, so 0.03 when the body
                // moves 0.1.
                Assert.InRange(before.DistanceTo(foot.Position), 0, step.Length() * 0.3f);
            }
        }

        // Of the 179 frames looked at, at least 10 must be planted, or the check above proved
        // nothing, and at most 120, so the foot must also leave the ground.
        Assert.InRange(plantedFrames, 10, 120);

        static bool IsFlat(Vector3 ankle) => MathF.Abs(ankle.Y - Bone.LeftFoot.Joint().Y) < 0.001f;
    }

    [Theory]
    [InlineData("Attack", 0)]
    [InlineData("Attack", 8)]
    [InlineData("Attack1", -6)]
    public void EveryGunIsHeldInBothHandsAndPointsAtTheTarget(string trigger, float targetHeight)
    {
        // At a distance of 15, heights of 8 and -6 ask for slopes of about 28 degrees up and 22
        // down from the soldier's feet.
        var target = new Vector3(0, targetHeight, 15);
        foreach (var outfit in Outfits.Enemies.Append(Outfits.Ally))
        {
            var rig = Spawn(outfit);
            rig.Poser.AimPoint = () => target;
            rig.Animator.SetTrigger(trigger);
            app.Run(1);

            var foreGrip = rig.Gun.PointToWorld(WeaponModels.Of(outfit.Weapon).ForeGrip);
            Assert.InRange(rig[Bone.LeftHand].PointToWorld(Skeleton.Fist).DistanceTo(foreGrip), 0, 0.04f);
            Assert.InRange(rig.Muzzle.Forward.AngleTo(target - rig.Muzzle.Position), 0, 3);
        }
    }

    [Fact]
    public void ShotsFindEachPartOfTheBody()
    {
        var rig = Spawn(Outfits.Trooper);
        app.Step();
        foreach (var (point, part) in new[]
        {
            (new Vector3(0, 1.68f, 0), BodyPart.Head), (new(0, 1.35f, 0), BodyPart.Torso), (new(0, 1, 0), BodyPart.Torso),
            (new(0.14f, 0.5f, 0), BodyPart.Limb), (new(-0.14f, 0.15f, 0), BodyPart.Limb),
        })
        {
            // The ray starts 5 in front of or behind the point and runs along Z through it, so the
            // nearest collider on that line decides the part.
            Assert.True(app.App.Physics.Raycast(point - Vector3.UnitZ * 5, Vector3.UnitZ, out var hit));
            // Single also fails the test if the collider belongs to no hit box or to more than
            // one.
            Assert.Equal(part, rig.HitBoxes.Single(box => box.Collider == hit.Collider).Part);
        }
    }

    [Theory]
    [InlineData(0, 70)]
    [InlineData(0, -70)]
    [InlineData(70, 0)]
    public void ARagdollEndsLyingInOnePiece(float pushX, float pushZ)
    {
        app.Spawn("Ground", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(30, 1, 30) });
        var rig = Spawn(Outfits.Enforcer);
        rig.Animator.SetInteger("AnimState", 3);
        app.Run(0.5);
        // The animator goes off before the bodies are freed, so that it does not pose bones that
        // physics now moves.
        rig.Animator.Enabled = false;
        foreach (var box in rig.HitBoxes)
        {
            box.Body.IsKinematic = false;
        }

        rig[Bone.Chest].Get<Body>().AddForce(new Vector3(pushX, 0, pushZ), Push.Impulse);
        app.Run(4);
        Assert.InRange(rig[Bone.Head].Position.Y, 0, 0.45f);
        // Every box but the first must still sit within 0.04 of its bone's offset, which shows
        // that no joint was pulled apart.
        Assert.All(rig.HitBoxes.Skip(1), box => Assert.InRange(box.Entity.LocalPosition.DistanceTo(box.Bone.Offset()), 0, 0.04f));
    }

    private static SoldierRig Spawn(Outfit outfit)
    {
        var root = new Entity("Soldier");
        var rig = SoldierRig.Fighter(root, outfit);
        root.Show();
        return rig;
    }
}
