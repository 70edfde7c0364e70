using Harrowfield.Content;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Tests.Support;

/// <summary>Open ground with the real player at the origin, looking along +Z, for soldiers to be put on.</summary>
public sealed class Skirmish : TestApp
{
    private const float WallHeight = 4;

    /// <param name="walls">Where they stand and how wide they are along X.</param>
    public Skirmish(GameMode mode = GameMode.compaign, params (Vector3 Foot, float Width)[] walls)
        : base(GameApp.CreateWithServices(new AppSetup()))
    {
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        Root = Spawn("Level");
        Root.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(90, 1, 90) });
        foreach (var (foot, width) in walls)
        {
            Root.Add(new BoxCollider { Centre = foot + Vector3.UnitY * WallHeight / 2, Size = new(width, WallHeight, 0.3f) });
        }

        Root.Add(new NavSurface());
        Root.Add(new NPCRegistry());
        Level = Root.Add(new GamePlay_Controller { gameMode = mode });
        Level.totalEnemiesToKill = int.MaxValue;
        Player = Root.Adopt(PlayerTemplate.Build()).FindBelow<FPSPlayer>()!;
        Pools.Add(Root);
        Run(1.1);
    }

    public Entity Root { get; }
    public GamePlay_Controller Level { get; }
    public FPSPlayer Player { get; }
    public float DamageTaken => Player.maximumHitPoints - Player.hitPoints;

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
    public void Hit(AI soldier, Bone bone, float damage, BlowKind kind = BlowKind.Shot) =>
        soldier.Entity.FindNamed(bone.ToString())!.Get<IHitZone>()
            .Take(new Blow(damage, kind, soldier.Entity.Position - Player.Feet, Player.Entity.Position, Player.Entity));
}
