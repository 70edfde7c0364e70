using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Tests.Support;

/// <summary>Open ground with the real player at the origin, looking along +Z, for soldiers to be put on.</summary>
public sealed class Skirmish : PlayerYard
{
    private const float WallHeight = 4;

    /// <param name="walls">Where they stand and how wide they are along X.</param>
    public Skirmish(GameMode mode = GameMode.compaign, params (Vector3 Foot, float Width)[] walls)
        : base(mode: mode, size: 90)
    {
        foreach (var (foot, width) in walls)
        {
            Box(foot + Vector3.UnitY * WallHeight / 2, new(width, WallHeight, 0.3f));
        }

        MakeWalkable();
        Root.Add(new NPCRegistry());
    }

    /// <summary>Spawns a soldier, facing the origin unless told otherwise.</summary>
    public AI Add(SoldierPlan plan, Vector3 position, float? yaw = null)
    {
        var point = Root.AddSpawnPoint(plan, position, yaw ?? (-position).Yaw());
        point.Entity.Show();
        RunUntil(() => point.barrelInstance is not null);
        Step();
        return point.barrelInstance!.Get<AI>();
    }

    /// <summary>Deals a blow from the player's place to one of a soldier's bones.</summary>
    public void Hit(Component soldier, Bone bone, float damage, BlowKind kind = BlowKind.Shot) =>
        soldier.Entity.FindNamed(bone.ToString())!.Get<IHitZone>()
            .Take(new Blow(damage, kind, BlowSide.Player, soldier.Entity.Position - Player.Feet, Player.Entity.Position));
}
