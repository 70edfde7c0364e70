namespace Harrowfield.Engine.Graphics;

/// <summary>Draws a mesh at its object, for every camera whose mask holds the object's layer.</summary>
public sealed class MeshRenderer : Component, IListed
{
    public const int MostBones = 32;

    private Entity[] bones = [];
    private Matrix4x4[] meshToBone = [];

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Scenery that never moves. It casts the sun's shadow, and its vertices hold all of its other light.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The radius of the soft dark patch on the ground beneath the object; 0 for none.</summary>
    public float ContactShadow { get; set; }

    /// <summary>The colour of a line round the silhouette; none while its alpha is 0.</summary>
    public Colour Outline { get; set; }

    public ReadOnlySpan<Entity> Bones => bones;

    int IListed.ListIndex { get; set; }

    /// <summary>Lets bones move the mesh. Call it while they stand in the pose that the mesh was modelled in.</summary>
    public MeshRenderer BindTo(params Entity[] skeleton)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(skeleton.Length, MostBones);
        bones = skeleton;
        meshToBone = new Matrix4x4[skeleton.Length];
        for (var i = 0; i < skeleton.Length; i++)
        {
            Matrix4x4.Invert(skeleton[i].LocalToWorld, out var worldToBone);
            meshToBone[i] = Entity.LocalToWorld * worldToBone;
        }

        return this;
    }

    /// <summary>Takes a vertex of the mesh to where the given bone now holds it in the world.</summary>
    public Matrix4x4 BoneToWorld(int bone) => meshToBone[bone] * bones[bone].LocalToWorld;

    protected override void OnEnable() => App.Visuals.Add(this);

    protected override void OnDisable() => App.Visuals.Remove(this);
}
