using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;

namespace Harrowfield.Content.Weapons.Models;

/// <summary>A weapon as the player sees it: in gloved hands, with its moving parts and their animators.</summary>
/// <param name="Model">The visible model, which the rules may roll.</param>
/// <param name="ModelAnimator">Draws, fires, reloads, pulls and swings.</param>
/// <param name="CarryAnimator">Lowers the weapon for a sprint.</param>
/// <param name="Sights">An object for each of the model's sights, of which the first is switched on.</param>
public sealed record HeldWeapon(
    Entity Model, Animator ModelAnimator, Animator CarryAnimator, Entity Muzzle, IReadOnlyList<Entity> Sights)
{
    // Where the forearms come from, as seen from the eye: outside the view on either side.
    private static readonly Vector3 RightElbow = new(0.38f, -0.46f, 0);
    private static readonly Vector3 LeftElbow = new(-0.1f, -0.5f, 0.22f);

    private static readonly Material Painted = new();
    private static readonly WeaponPart BowString = new(smith => smith.In(Coating.Marking).Wire(1.1f, default, new(0, 0, 1000)));

    /// <summary>Builds a weapon under an object whose parent is at the eye, and puts that object at the hip.</summary>
    public static HeldWeapon Build(Entity weaponObject, int weaponNumber)
    {
        var model = WeaponModels.Of(weaponNumber);
        weaponObject.LocalPosition = model.Hip;
        var carry = weaponObject.AddChild(Pieces.Carry);
        carry.Layer = Layers.HeldWeapon;
        var root = carry.AddChild("Model");
        var frame = root.AddChild(Pieces.Whole).AddChild("Frame");
        frame.LocalAngles = model.Tilt;

        AddPart(frame, "Body", model.Body);
        AddPart(frame, Pieces.Load, model.Load);
        AddPart(frame, Pieces.Action, model.Action);
        var sights = model.Sights.Select(sight => AddPart(frame, "Sight", sight.Part)).ToList();
        foreach (var spare in sights.Skip(1))
        {
            spare.Hide();
        }

        AddArm(frame, Pieces.RightHand, model.RightHand, side: 1, weaponObject.AddChild("Right elbow", RightElbow - model.Hip));
        if (model.LeftHand is { } left)
        {
            AddArm(frame, Pieces.LeftHand, left, side: -1, weaponObject.AddChild("Left elbow", LeftElbow - model.Hip));
        }

        if (model.StringTip is { } tip)
        {
            AddString(frame, tip, frame.AddChild(Pieces.Nock, model.Load!.Pivot));
        }

        var muzzle = frame.AddChild("Muzzle", model.Muzzle);
        var modelAnimator = root.Add(new Animator(model.Graph));
        var carryAnimator = weaponObject.Add(new Animator(model.CarryGraph));
        return new HeldWeapon(root, modelAnimator, carryAnimator, muzzle, sights);
    }

    /// <summary>Makes the meshes and clips that <see cref="Build"/> needs. Safe on any thread.</summary>
    public static void Prepare(WeaponModel model)
    {
        foreach (var part in model.Sights.Select(sight => sight.Part).Concat([model.Body, model.Load, model.Action]))
        {
            _ = part?.Mesh;
        }

        _ = (model.Graph, model.CarryGraph, model.CheapMesh, Sleeve.Cloth, Sleeve.Camouflage);
    }

    private static Entity AddPart(Entity frame, string name, WeaponPart? part)
    {
        var pivot = frame.AddChild(name, part?.Pivot ?? default);
        if (part is not null)
        {
            Draw(pivot.AddChild("Mesh", -part.Pivot), part.Mesh);
        }

        return pivot;
    }

    private static void AddArm(Entity frame, string name, Grasp grasp, int side, Entity elbow)
    {
        var hand = Draw(frame.AddChild(name, grasp.Position), side > 0 ? grasp.Shape.RightMesh : grasp.Shape.LeftMesh);
        hand.LocalRotation = grasp.Rotation;
        var wrist = grasp.Shape.Wrist * new Vector3(side, 1, 1) * Gunsmith.Millimetre;
        var forearm = Draw(hand.AddChild("Forearm", wrist), Sleeve.Cuff);
        forearm.Add(new MeshRenderer { Mesh = Sleeve.Cloth, Material = Sleeve.Camouflage });
        forearm.Add(new Reacher { Target = elbow });
    }

    private static void AddString(Entity frame, Vector3 upperTip, Entity nock)
    {
        foreach (var tip in (Vector3[])[upperTip, upperTip with { Y = -upperTip.Y }])
        {
            Draw(frame.AddChild("String", tip), BowString.Mesh).Add(new Reacher { Target = nock, Stretches = true });
        }
    }

    private static Entity Draw(Entity entity, Mesh mesh) =>
        entity.Add(new MeshRenderer { Mesh = mesh, Material = Painted }).Entity;
}
