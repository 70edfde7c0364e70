using Harrowfield.Content.Art;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Props;

namespace Harrowfield.Content.Maps.Town;

/// <summary>The fruit under the allotments' tree, which a shot or a blast brings down.</summary>
internal static class Apples
{
    public const float TreeX = -25.5f, TreeZ = -34.5f;

    private const float Radius = 0.08f;
    private const int Count = 7;

    private static readonly Material Painted = new();

    private static readonly Mesh Fruit = new MeshBuilder()
        .Painted(Colour.Hex(0xD23A28), 0.5f).Ellipsoid(default, new Vector3(Radius), 8)
        .Painted(Colour.Hex(0x54301F)).Cylinder(default, new(0.01f, Radius * 1.7f, 0), 0.007f, sides: 4)
        .Build();

    public static void Hang(Entity map)
    {
        for (var index = 0; index < Count; index++)
        {
            var bough = Rotations.FromYaw(index * 360f / Count).Turn(new Vector3(0, 3.05f + index % 3 * 0.1f, 1.4f));
            var apple = map.AddChild("Apple", new Vector3(TreeX, 0, TreeZ) + bough);
            apple.Tag = Tags.Wood;
            apple.Add(new MeshRenderer { Mesh = Fruit, Material = Painted });
            apple.Add(new SphereCollider { Radius = Radius });
            apple.Add(new AppleFall
            {
                body = apple.Add(new Body { Mass = 0.5f, UsesGravity = false, AngularDamping = 4 }),
                aSource = apple.Add(new SoundSource { Clip = ImpactSounds.Arrow, Group = SoundGroups.Effects, SpatialBlend = 1 }),
            });
        }
    }
}
