/*
 * Assembles one capture point from a mast, a ring, a cloth, a trigger sphere and the CaptureFlag
 * that governs them. Add is called once for each flag; the meshes, the steel and the animation are
 * shared between flags, while the dye is made anew so that each flag has a colour of its own. The
 * outer edge of the ring and the trigger take their size from ZoneRadius, so what is drawn and
 * what captures stay in step.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Matches;

/// <summary>A domination flag: a mast with a cloth, in a ring on the ground that shows how far its zone reaches.</summary>
public static class FlagPost
{
    private const float ZoneRadius = 3, MastHeight = 4;
    private const float ClothWidth = 1.5f, ClothHeight = 0.95f;
    private const int Folds = 10, Dashes = 24;

    /// <summary>Percent a second: a zone held alone turns in eight seconds, long enough to be fought over.</summary>
    private const float CaptureSpeed = 12.5f;

    /// <summary>
    /// Each mesh is built when the first flag asks for it and then reused, so it must not be
    /// altered for one flag alone.
    /// </summary>
    private static readonly Lazy<Mesh> Mast = new(BuildMast), Cloth = new(BuildCloth), Ring = new(BuildRing);
    private static readonly Material Steel = new();

    private static readonly AnimatorGraph Breeze = new GraphBuilder()
        .State("Fly", new ClipBuilder(3, loops: true).Turn(ClipBuilder.Self, Flutter).Build())
        .Build();

    /// <summary>
    /// Returns the CaptureFlag on a zone that is marked inactive; nothing here switches it on.
    /// </summary>
    public static CaptureFlag Add(Entity parent, MapPlace place, string letter, FlagReadout readout, SoundClip lossSound)
    {
        var zone = place.Mark(parent, active: false);

        // Unlit, so that the holder's colour reads as well by night as by day.
        var dye = new Material { Lit = false, TwoSided = true };
        // The mast keeps the shared steel. Ring and cloth both wear the dye that CaptureFlag
        // receives, so one change of colour tints the two together.
        zone.AddChild("Mast").Add(new MeshRenderer { Mesh = Mast.Value, Material = Steel });
        zone.AddChild("Ring").Add(new MeshRenderer { Mesh = Ring.Value, Material = dye });
        zone.AddChild("Cloth", Vector3.UnitY * (MastHeight - 0.1f))
            .Add(new MeshRenderer { Mesh = Cloth.Value, Material = dye }).Entity.Add(new Animator(Breeze));

        zone.Layer = Layers.Triggers;
        // With its centre 0.5 up, the sphere reaches about 2.96 at ground level, just inside the
        // painted rim.
        zone.Add(new SphereCollider { Radius = ZoneRadius, Centre = Vector3.UnitY * 0.5f, IsTrigger = true });
        return zone.Add(new CaptureFlag
        {
            readout = readout,
            spriterenderer = dye,
            marker = zone.Add(
                new NavigationElement { kind = MarkerKind.Objective, caption = letter, height = MastHeight + 0.8f }),
            lossSound = lossSound,
            nuteral = Theme.Text,
            captureSpeed = CaptureSpeed,
        });
    }

    /// <summary>
    /// The sines run one and three whole cycles in the clip's three seconds, so the end meets the
    /// start without a jump. At 0.75 seconds the turn is 14 - 4 = 10.
    /// </summary>
    private static Vector3 Flutter(float time) =>
        new(0, 14 * MathF.Sin(time * MathF.Tau / 3) + 4 * MathF.Sin(time * MathF.Tau), 0);

    private static Mesh BuildMast() => new MeshBuilder()
        .Painted(Colour.Hex(0x55595C)).Box(new(0, 0.07f, 0), new(0.6f, 0.24f, 0.6f), 0.04f)
        .Painted(Colour.Hex(0xAEB4BA), 0.6f).Tube([Vector3.Zero, Vector3.UnitY * MastHeight], 0.035f, 8)
        .Painted(Colour.Hex(0xC9A244), 0.8f).Ellipsoid(Vector3.UnitY * (MastHeight + 0.04f), new(0.07f), 8)
        .Build();

    private static Mesh BuildCloth()
    {
        // Zero at along = 0, which keeps the cloth fixed to the mast while sag and ripple grow
        // towards the free end.
        static Vector3 Hem(float along) => new(along * ClothWidth, -0.1f * along * along, 0.13f * along * MathF.Sin(along * 9));

        var mesh = new MeshBuilder();
        var drop = -Vector3.UnitY * ClothHeight;
        for (var i = 0; i < Folds; i++)
        {
            var (near, far) = (Hem((float)i / Folds), Hem((i + 1f) / Folds));
            // The slope of a fold stands in for lighting, since the dye is unlit. The first fold
            // rises about 0.01, giving a shade near 0.84.
            mesh.Painted(Colour.White.Shade(0.82f + 1.6f * (far.Z - near.Z))).Face(near, far, far + drop, near + drop);
        }

        return mesh.Build();
    }

    private static Mesh BuildRing()
    {
        // One dash step is 15 degrees, so a dash of 0.7 covers 10.5 and leaves a gap of 4.5.
        static Vector3 Rim(float dash, float radius) => Rotations.FromYaw(dash * 360 / Dashes).Turn(new(0, 0.04f, radius));

        const float inner = ZoneRadius - 0.12f, length = 0.7f;
        var mesh = new MeshBuilder().Painted(Colour.White.Shade(0.9f));
        for (var i = 0; i < Dashes; i++)
        {
            mesh.Face(Rim(i, inner), Rim(i, ZoneRadius), Rim(i + length, ZoneRadius), Rim(i + length, inner));
        }

        return mesh.Build();
    }
}
