using Harrowfield.Content.Art;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Tests.Content.Weapons;

public sealed class HeldWeaponTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(WeaponNumbers.SubmachineGun, 0)]
    [InlineData(WeaponNumbers.Shotgun, 0)]
    [InlineData(WeaponNumbers.Carbine, 0)]
    [InlineData(WeaponNumbers.Carbine, 1)]
    [InlineData(WeaponNumbers.Ak47, 0)]
    [InlineData(WeaponNumbers.Bow, 0)]
    [InlineData(WeaponNumbers.Pistol, 0)]
    [InlineData(WeaponNumbers.MachineGun, 0)]
    public void AimedSightsLeaveTheTargetClearAndPutThePostJustUnderIt(int number, int index)
    {
        var sight = WeaponModels.Of(number).Sights[index];
        var weapon = app.Spawn();
        var held = HeldWeapon.Build(weapon, number);
        held.Sights[0].Hide();
        held.Sights[index].Show();
        weapon.LocalPosition = sight.Aimed;
        app.Step();

        Assert.False(IsCovered(weapon, height: 0.001f));
        Assert.Equal(sight.Kind == SightKind.Open, IsCovered(weapon, height: -0.0015f));
    }

    [Theory]
    [InlineData(WeaponNumbers.Knife, "MeleeSwingLeft")]
    [InlineData(WeaponNumbers.Knife, "MeleeSwingRight")]
    [InlineData(WeaponNumbers.Shotgun, "Reload")]
    [InlineData(WeaponNumbers.Carbine, "Ready")]
    [InlineData(WeaponNumbers.Ak47, "Reload")]
    [InlineData(WeaponNumbers.SniperRifle, "Fire")]
    [InlineData(WeaponNumbers.Bow, "Fire")]
    [InlineData(WeaponNumbers.Pistol, "Melee")]
    [InlineData(WeaponNumbers.MachineGun, "Reload")]
    [InlineData(WeaponNumbers.Grenade, "Fire")]
    public void AClipMovesTheWeaponAndPutsEveryPieceBack(int number, string trigger)
    {
        var held = HeldWeapon.Build(app.Spawn(), number);
        app.Step();
        var rest = Pieces(held);

        held.ModelAnimator.SetTrigger(trigger);
        app.Run(0.15);
        Assert.NotEqual(rest, Pieces(held));

        app.Run(4);
        Assert.Equal(rest, Pieces(held));
    }

    [Theory]
    [InlineData(WeaponNumbers.Carbine, "Reload", "Reload")]
    [InlineData(WeaponNumbers.Bow, "Pull", "Neutral")]
    [InlineData(WeaponNumbers.Grenade, "Pull", "Neutral")]
    public void AReloadOrAHeldPullCanBeCalledOff(int number, string start, string stop)
    {
        var held = HeldWeapon.Build(app.Spawn(), number);
        app.Step();
        var rest = Pieces(held);
        held.ModelAnimator.SetTrigger(start);
        app.Run(1);
        Assert.NotEqual(rest, Pieces(held));

        held.ModelAnimator.SetTrigger(stop);
        app.Run(0.3);
        Assert.Equal(rest, Pieces(held));
    }

    private static Matrix4x4[] Pieces(HeldWeapon held) =>
        [.. held.Model.AllBelow<MeshRenderer>().Select(renderer => renderer.Entity.LocalToWorld)];

    /// <summary>Whether anything is drawn straight ahead of the eye, at a height above it.</summary>
    private static bool IsCovered(Entity weapon, float height)
    {
        var whole = new MeshBuilder();
        foreach (var renderer in weapon.AllBelow<MeshRenderer>().Where(renderer => renderer.Entity.IsActive))
        {
            using var placed = whole.Transformed(renderer.Entity.LocalToWorld);
            whole.Add(renderer.Mesh);
        }

        var (spot, reach) = (Vector3.UnitY * height, new Vector3(0.0003f));
        var view = new PictureView(1, 1) { Frame = (spot - reach, spot + reach) };
        return MeshPicture.Silhouette(whole.Build(), view).Pixels[0].A > 0;
    }
}
