using Harrowfield.Content.Art;
using Harrowfield.Content.Characters.Modelling;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Characters;

/// <summary>A soldier's animated body with its gun. Its feet stand on the origin of <see cref="Model"/>.</summary>
public sealed class SoldierRig
{
    public const float EyeHeight = 1.55f;

    private static readonly Material Cloth = new() { Texture = Camouflage.Texture };
    private static readonly Material Gunmetal = new();
    private static readonly Material Lamp = new() { Lit = false };

    private readonly Entity[] bones;

    private SoldierRig(Entity model, Outfit outfit, AnimatorGraph graph, bool closeUp, (int Layer, string Tag)? hitBoxes)
    {
        Model = model;
        bones = Skeleton.AddTo(model);
        Skin = model.AddChild("Skin")
            .Add(new MeshRenderer { Mesh = SoldierMeshes.Of(outfit, closeUp), Material = Cloth, ContactShadow = 0.5f })
            .BindTo(bones);

        var weapon = WeaponModels.Of(outfit.Weapon);
        Gun = this[Bone.RightHand].AddChild("Gun", Skeleton.Fist);
        Gun.LocalRotation = Skeleton.GunInHand;
        Gun.Add(new MeshRenderer { Mesh = closeUp ? weapon.Mesh : weapon.CheapMesh, Material = Gunmetal });
        Muzzle = Gun.AddChild("Muzzle", weapon.Muzzle);

        HitBoxes = hitBoxes is var (layer, tag) ? new Ragdoll(bones, layer, tag).Build() : [];
        var handles = new Handles(model);
        Animator = model.Add(new Animator(graph));
        Poser = model.Add(new SoldierPoser(bones, handles, Animator, weapon.ForeGrip));
    }

    /// <summary>About where the muzzle is, from the feet, while the soldier stands and aims.</summary>
    public static Vector3 AimedMuzzle => new(0.1f, 1.45f, 0.6f);

    /// <summary>The object that carries the animator.</summary>
    public Entity Model { get; }

    public Animator Animator { get; }
    public SoldierPoser Poser { get; }

    /// <summary>The body's renderer. Its object can be hidden without disturbing bones or hit boxes.</summary>
    public MeshRenderer Skin { get; }

    public Entity Gun { get; }

    /// <summary>The end of the barrel, with Z along it.</summary>
    public Entity Muzzle { get; }

    /// <summary>Hips first, then chest, head and limbs.</summary>
    public IReadOnlyList<HitBox> HitBoxes { get; }

    public Entity this[Bone bone] => bones[(int)bone];

    /// <summary>Adds a soldier that can be shot below an object that is still switched off.</summary>
    public static SoldierRig Fighter(
        Entity parent, Outfit outfit, int layer = Layers.SoldierHitBoxes, string tag = Tags.Flesh, AnimatorGraph? graph = null) =>
        new(parent.AddChild("Model"), outfit, graph ?? SoldierGraphs.Soldier, closeUp: false, (layer, tag));

    /// <summary>Adds a finely modelled soldier without hit boxes, standing at ease unless it is given another graph.</summary>
    public static SoldierRig CloseUp(Entity parent, Outfit outfit, AnimatorGraph? graph = null) =>
        new(parent.AddChild("Model"), outfit, graph ?? SoldierGraphs.Portrait, closeUp: true, null);

    /// <summary>Adds a marker lamp to an upper arm, which tells the side even in the dark.</summary>
    public Entity AddShoulderLamp(Bone upperArm, Colour colour)
    {
        var lamp = this[upperArm].AddChild("Shoulder lamp");
        var material = Lamp.Copy();
        material.Tint = colour;
        lamp.Add(new MeshRenderer { Mesh = LampBand, Material = material });
        return lamp;
    }

    /// <summary>The body and gun as they stand now, as one plain mesh in the model's space.</summary>
    public Mesh Snapshot()
    {
        Matrix4x4.Invert(Model.LocalToWorld, out var toModel);
        var matrices = Enumerable.Range(0, bones.Length).Select(bone => Skin.BoneToWorld(bone) * toModel).ToArray();
        var posed = Array.ConvertAll(Skin.Mesh.Vertices, vertex =>
        {
            var matrix = Matrix4x4.Lerp(matrices[vertex.Bone], matrices[vertex.SecondBone], vertex.SecondBoneShare / 255f);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, matrix),
            };
        });
        var mesh = new MeshBuilder().Add(new Mesh(posed, Skin.Mesh.Indices));
        using (mesh.Transformed(Gun.LocalToWorld * toModel))
        {
            return mesh.Add(Gun.Get<MeshRenderer>().Mesh).Build();
        }
    }

    private static Mesh LampBand { get; } =
        new MeshBuilder().Cylinder(new(0, -0.09f, 0), new(0, -0.135f, 0), 0.08f, 0.078f, sides: 6, capped: false).Build();
}
