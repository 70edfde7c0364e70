using Harrowfield.Content;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Core;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Weapons;
using Harrowfield.Tests.Support;

namespace Harrowfield.Tests.Game.Player.Weapons;

/// <summary>The real player at the origin of a flat floor, facing along Z and ready to shoot.</summary>
public sealed class ShootingRange : TestApp
{
    public const float EyeHeight = 1.7f;

    public ShootingRange(
        int weapon = WeaponNumbers.SubmachineGun, int fps = 60, Action<WeaponStoreData>? store = null, int memoryMb = 8192)
        : base(GameApp.CreateWithServices(new AppSetup { Device = new DeviceFacts { MemoryMb = memoryMb } }))
    {
        FramesPerSecond = fps;
        Step();
        DataManager.Current.weaponStoreData.selectedWeapon = weapon;
        store?.Invoke(DataManager.Current.weaponStoreData);
        App.Settings.SetInt(StoredKeys.FireMode, FireModes.Button);

        var root = new Entity("Range");
        root.Add(new GamePlay_Controller { gameMode = GameMode.multiplayer });
        root.AddChild("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(400, 1, 400) });
        Pools.Add(root);
        Player = root.Adopt(PlayerTemplate.Build()).FindBelow<FPSPlayer>()!;
        root.Show();
        Run(2.2);
    }

    public FPSPlayer Player { get; }
    public PlayerWeapons Inventory => Player.PlayerWeaponsComponent;
    public WeaponBehavior Weapon => Player.WeaponBehaviorComponent;

    /// <summary>A hit box that fills the view ahead, or a smaller one elsewhere.</summary>
    public Zone AddZone(float distance = 5, int layer = Layers.SoldierHitBoxes, float x = 0, float size = 4)
    {
        var box = Spawn("Zone", new(x, MathF.Min(EyeHeight, size / 2), distance));
        (box.Layer, box.Tag) = (layer, Tags.Flesh);
        box.Add(new BoxCollider { Size = new(size, size, 0.1f) });
        return box.Add(new Zone { IsBot = layer == Layers.BotHitBoxes });
    }

    public void Hold(Key key, double seconds)
    {
        Devices.Set(key, true);
        Run(seconds);
        Devices.Set(key, false);
        Step();
    }

    /// <summary>The rounds that leave the weapon in hand while something is done.</summary>
    public int RoundsFired(Action action)
    {
        var (weapon, before) = (Weapon, Rounds(Weapon));
        action();
        return before - Rounds(weapon);

        static int Rounds(WeaponBehavior weapon) => weapon.bulletsLeft + weapon.ammo;
    }

    public sealed class Zone : Component, IHitZone
    {
        public bool IsLive { get; set; } = true;
        public bool IsBot { get; init; }
        public List<Blow> Blows { get; } = [];

        public void Take(in Blow blow) => Blows.Add(blow);
    }
}
