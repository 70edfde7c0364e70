/*
 * Puts a kinematic body and a collider on eleven of the soldier's bones and links them with joints
 * into one tree rooted at the hips. Build works outwards from the hips, because a joint needs the
 * body it connects to, which Add and AddLimb return. Add also records each hit box in the list
 * that Build hands out, in the order of the calls.
 */
namespace Harrowfield.Content.Characters;

/// <summary>Gives a skeleton its hit boxes and joins them. They stay kinematic until the game lets them fall.</summary>
internal sealed class Ragdoll(Entity[] bones, int layer, string tag)
{
    private readonly List<HitBox> boxes = [];

    public List<HitBox> Build()
    {
        var hips = Add(Bone.Hips, BodyPart.Torso, 16, new BoxCollider
        {
            Centre = new(0, 0.01f, 0),
            Size = new(0.36f, 0.3f, 0.26f),
        });
        var chest = Add(Bone.Chest, BodyPart.Torso, 22, new BoxCollider
        {
            Centre = new(0, 0.135f, 0),
            Size = new(0.38f, 0.39f, 0.32f),
        });
        var head = Add(Bone.Head, BodyPart.Head, 5, new SphereCollider { Centre = new(0, 0.13f, 0.005f), Radius = 0.145f });
        chest.Entity.Add(new BallJoint { ConnectedTo = hips, Axis = Vector3.UnitY, Swing = 28, Twist = 35 });
        head.Entity.Add(new BallJoint { ConnectedTo = chest, Axis = Vector3.UnitY, Swing = 35, Twist = 55 });

        foreach (var arm in new[] { Bone.RightUpperArm, Bone.LeftUpperArm })
        {
            var upper = AddLimb(arm, 3, 0.075f, 0.3f);
            upper.Entity.Add(new BallJoint { ConnectedTo = chest, Axis = -Vector3.UnitY, Swing = 115, Twist = 80 });
            // The next enum value is the child bone, so RightUpperArm + 1 is RightForearm;
            // reordering Bone would put the elbow on the wrong part.
            AddLimb(arm + 1, 2.5f, 0.06f, 0.36f)
                .Entity.Add(new HingeJoint { ConnectedTo = upper, MinAngle = -140, MaxAngle = 0 });
        }

        foreach (var leg in new[] { Bone.RightThigh, Bone.LeftThigh })
        {
            var thigh = AddLimb(leg, 9, 0.105f, 0.45f);
            thigh.Entity.Add(new BallJoint { ConnectedTo = hips, Axis = -Vector3.UnitY, Swing = 55, Twist = 30 });
            AddLimb(leg + 1, 5, 0.08f, 0.48f).Entity.Add(new HingeJoint { ConnectedTo = thigh, MinAngle = 0, MaxAngle = 95 });
        }

        return boxes;
    }

    /// <summary>
    /// A limb hangs down from its joint, so the centre lies half a length below it. The extra half
    /// radius overruns both ends: a thigh of 0.45 with radius 0.105 is 0.5025 high.
    /// </summary>
    private Body AddLimb(Bone bone, float mass, float radius, float length) => Add(
        bone, BodyPart.Limb, mass, new CapsuleCollider
        {
            Centre = new(0, -length / 2, 0),
            Radius = radius,
            Height = length + radius / 2,
        });

    private Body Add(Bone bone, BodyPart part, float mass, Collider collider)
    {
        var entity = bones[(int)bone];
        (entity.Layer, entity.Tag) = (layer, tag);
        var body = entity.Add(new Body { IsKinematic = true, Mass = mass, Damping = 0.1f, AngularDamping = 2, Friction = 0.9f });
        boxes.Add(new HitBox(bone, part, entity.Add(collider), body));
        return body;
    }
}
