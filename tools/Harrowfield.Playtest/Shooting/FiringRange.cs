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
        foreach (var box in SoldierRig.Fighter(soldier, Outfits.Raider).HitBoxes)
        {
            box.Entity.Add(new Zone(this));
        }

        var player = root.Adopt(PlayerTemplate.Build());
        player.LocalPosition = TargetPlace - Vector3.UnitZ * distance;
        Player = player.FindBelow<FPSPlayer>()!;
    }

    public FPSPlayer Player { get; }
    public float DamageTaken { get; private set; }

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

    private sealed class Zone(FiringRange range) : Component, IHitZone
    {
        public bool IsLive => true;

        public void Take(in Blow blow) => range.DamageTaken += blow.Amount;
    }
}
