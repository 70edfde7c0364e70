using Harrowfield.Content.Characters;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Touring;

namespace Harrowfield.Playtest.Shooting;

/// <summary>The yard with the real player in it, facing a soldier who stands still and counts his hits.</summary>
internal sealed class FiringRange
{
    /// <summary>How long after the range has opened the weapons take every key.</summary>
    public const double SettlingTime = 2.2;

    public static readonly Vector3 TargetPlace = new(0, 0, 5);

    private FiringRange(Entity root, Sky sky, float distance)
    {
        Yard.Build(root, sky);
        AddSolid(root, Tags.Dirt, new(0, -0.5f, 0), new(200, 1, 200));
        AddSolid(root, Tags.Stone, new(0, 2, Yard.WallZ + 0.25f), new(24, 4, 0.5f));
        Pools.Add(root);

        var soldier = root.AddChild("Target", TargetPlace);
        soldier.LocalRotation = Rotations.FromYaw(180);
        boxes = SoldierRig.Fighter(soldier, Outfits.Raider).HitBoxes;
        foreach (var box in boxes)
        {
            box.Entity.Add(new Zone(this, box));
        }

        var player = root.Adopt(PlayerTemplate.Build());
        player.LocalPosition = TargetPlace - Vector3.UnitZ * distance;
        Player = player.FindBelow<FPSPlayer>()!;
    }

    private readonly IReadOnlyList<HitBox> boxes;

    public FPSPlayer Player { get; }

    /// <summary>The hit points the soldier has lost, each hit weighed by its zone as a campaign soldier's is.</summary>
    public float DamageTaken { get; private set; }

    /// <summary>Every blow that has landed, in the order they came.</summary>
    public List<Hit> Hits { get; } = [];

    /// <summary>The middle of the soldier's head, chest or left shin, where one aims to hit that zone.</summary>
    public Vector3 MiddleOf(BodyPart part)
    {
        var bone = part switch { BodyPart.Head => Bone.Head, BodyPart.Torso => Bone.Chest, _ => Bone.LeftShin };
        var box = boxes.First(box => box.Bone == bone);
        return box.Entity.PointToWorld(box.Collider.Centre);
    }

    /// <summary>Builds the range for a player who carries the given weapon and fires by hand.</summary>
    public static FiringRange Open(Sky sky, int primary, float distance)
    {
        DataManager.Current.weaponStoreData.selectedWeapon = primary;
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        var root = new Entity("Firing range");
        var range = new FiringRange(root, sky, distance);
        root.Show();
        return range;
    }

    private static void AddSolid(Entity root, string surface, Vector3 centre, Vector3 size) =>
        root.AddChild(surface, centre).Add(new BoxCollider { Size = size }).Entity.Tag = surface;

    /// <param name="Part">The zone that it landed on.</param>
    /// <param name="Amount">The hit points it took, after the zone's weight.</param>
    /// <param name="Kind">What dealt it.</param>
    /// <param name="Distance">From where it came, the shooter's eye or a blast's centre, to the middle of the zone.</param>
    public readonly record struct Hit(BodyPart Part, float Amount, BlowKind Kind, float Distance);

    private sealed class Zone(FiringRange range, HitBox box) : Component, IHitZone
    {
        public bool IsLive => true;

        public void Take(in Blow blow)
        {
            var amount = blow.IsPlayersFor(HitFamily.Soldier) ? blow.Amount * box.Multiplier : blow.Amount;
            range.DamageTaken += amount;
            range.Hits.Add(new Hit(box.Part, amount, blow.Kind, blow.Origin.DistanceTo(box.Collider.Bounds.Centre)));
        }
    }
}
