using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;

namespace Harrowfield.Content.Weapons.Models;

/// <summary>How a weapon looks, is held and moves. Its points are in metres from the grip, with Z towards the muzzle.</summary>
public sealed class WeaponModel
{
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Mesh> cheapMesh;
    private readonly Lazy<AnimatorGraph> graph;
    private readonly Lazy<AnimatorGraph> carryGraph;

    internal WeaponModel()
    {
        mesh = new(() => Gunsmith.Make(smith => Assemble(smith, ^1)));
        cheapMesh = new(() => Gunsmith.Make(smith => Assemble(smith, ^1), coarse: true));
        graph = new(() => WeaponGraphs.ForModel(this));
        carryGraph = new(() => WeaponGraphs.ForCarry(this));
    }

    /// <summary>The whole weapon in full detail, for the shop.</summary>
    public Mesh Mesh => mesh.Value;

    /// <summary>The same outline in a few hundred triangles, for soldiers' hands.</summary>
    public Mesh CheapMesh => cheapMesh.Value;

    public Vector3 Muzzle { get; init; }

    /// <summary>The middle of the piece that the left hand closes round.</summary>
    public Vector3 ForeGrip => LeftHand?.Position ?? default;

    /// <summary>Where the grip is, from the eye, while the weapon is carried at the ready.</summary>
    public Vector3 Hip { get; init; }

    public IReadOnlyList<Sight> Sights { get; init; } = [];
    public WeaponTiming Timing { get; init; } = new();

    /// <summary>The angles it is carried at. A weapon with sights is carried level.</summary>
    internal Vector3 Tilt { get; init; }

    internal WeaponPart? Body { get; init; }

    /// <summary>What is loaded: a magazine, a shell or an arrow.</summary>
    internal WeaponPart? Load { get; init; }

    /// <summary>What is worked: a bolt, slide, pump, feed cover or safety pin.</summary>
    internal WeaponPart? Action { get; init; }

    /// <summary>The upper end of a bow's string, from the grip. The lower end mirrors it.</summary>
    internal Vector3? StringTip { get; init; }

    internal Grasp RightHand { get; init; } = Grasp.Trigger;
    internal Grasp? LeftHand { get; init; }

    /// <summary>The clips that are this weapon's own; the common ones fill in the rest.</summary>
    internal Func<WeaponModel, Take[]> Takes { get; init; } = _ => [];

    internal AnimatorGraph Graph => graph.Value;
    internal AnimatorGraph CarryGraph => carryGraph.Value;

    /// <summary>Draws the whole weapon with the given one of its sights.</summary>
    internal void Assemble(Gunsmith smith, Index sight)
    {
        foreach (var part in (WeaponPart?[])[Body, Load, Action, Sights.Count > 0 ? Sights[sight].Part : null])
        {
            part?.Drawing(smith);
        }

        if (StringTip / Gunsmith.Millimetre is { } tip)
        {
            smith.In(Coating.Marking).Wire(2, tip, tip with { Y = -tip.Y });
        }
    }
}
