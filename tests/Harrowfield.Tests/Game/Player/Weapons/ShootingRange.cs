using Harrowfield.Game.Combat;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Tests.Game.Player.Weapons;

/// <summary>The player's yard with a chosen weapon in hand, and hit boxes that note what strikes them.</summary>
public sealed class ShootingRange(
    int weapon = WeaponNumbers.SubmachineGun, int fps = 60, Action<WeaponStoreData>? store = null, int memoryMb = 8192)
    : PlayerYard(fps, setup: new AppSetup { Device = new() { MemoryMb = memoryMb } }, before: () => Stock(weapon, store))
{
    public const float EyeHeight = 1.7f;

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

    /// <summary>The rounds that leave the weapon in hand while something is done.</summary>
    public int RoundsFired(Action action)
    {
        var (weapon, before) = (Weapon, Rounds(Weapon));
        action();
        return before - Rounds(weapon);

        static int Rounds(WeaponBehavior weapon) => weapon.bulletsLeft + weapon.ammo;
    }

    private static void Stock(int weapon, Action<WeaponStoreData>? store)
    {
        DataManager.Current.weaponStoreData.selectedWeapon = weapon;
        store?.Invoke(DataManager.Current.weaponStoreData);
    }

    public sealed class Zone : Component, IHitZone
    {
        public bool IsLive { get; set; } = true;
        public bool IsBot { get; init; }
        public List<Blow> Blows { get; } = [];

        public void Take(in Blow blow) => Blows.Add(blow);
    }
}
