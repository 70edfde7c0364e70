/*
 * Hurts soldiers and a friend in a Skirmish scene and checks hit points, kill counters, the head
 * shot badge and what is left on the ground. A test builds its own field, deals the damage through
 * field.Hit, a held mouse button or ApplyDamage, and then runs game time, since falling, banners
 * and clearing away are not instant. WavesManager and GamePlay_Controller hold their counters in
 * statics, so an expected total of one needs them to be at zero when the field starts.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Tests.Game.Enemies.Soldiers;

public sealed class SoldierDamageTests
{
    /// <summary>
    /// The blast of 50 that leaves 350 puts a campaign soldier's start at 400. A shot to the head
    /// then counts fourfold, 400 - 4 * 50 = 200, and one to the chest once. Survival's 150 fits a
    /// start of 200.
    /// </summary>
    [Theory]
    [InlineData(GameMode.compaign, Bone.Chest, BlowKind.Shot, 350)]
    [InlineData(GameMode.survival, Bone.Chest, BlowKind.Shot, 150)]
    [InlineData(GameMode.compaign, Bone.Head, BlowKind.Shot, 200)]
    [InlineData(GameMode.compaign, Bone.Head, BlowKind.Blast, 350)]
    public void OnlyThePlayersShotsAreMultipliedByTheZone(GameMode mode, Bone bone, BlowKind kind, float left)
    {
        using var field = new Skirmish(mode);
        var soldier = field.Add(SoldierPlan.Watch, new(0, 0, 30));
        field.Hit(soldier, bone, 50, kind);

        Assert.Equal(left, soldier.Entity.Get<CharacterDamage>().hitPoints);
        // A hit of 50 kills nobody here, so the flag follows the kind of the hit and does not wait
        // for a death.
        Assert.Equal(kind == BlowKind.Blast, WavesManager.explosiveKill);
    }

    // A soldier first hit in the head and then finished off: only a shot names the kill a head shot.
    [Theory]
    [InlineData(BlowKind.Shot, true)]
    [InlineData(BlowKind.Blast, false)]
    public void ABlastThatKillsIsNoHeadShot(BlowKind finisher, bool named)
    {
        using var field = new Skirmish();
        KillBadges.Add(field.Root);
        var soldier = field.Add(SoldierPlan.Watch, new(0, 0, 30));
        field.Run(1);
        field.Hit(soldier, Bone.Head, 10, BlowKind.Shot);
        field.Hit(soldier, Bone.Chest, 1000, finisher);
        field.Run(1.5);

        Assert.Equal(named, field.Shows("HEAD SHOT"));
    }

    /// <summary>
    /// At 3 units no dropped gun is still running after the four seconds, at 10 units one is.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(10, 1)]
    public void AKillCountsOnceAndTheBodyFallsDropsItsGunAndIsClearedAway(float distance, int guns)
    {
        using var field = new Skirmish();
        var soldier = field.Add(SoldierPlan.Watch, new(0, 0, distance));
        field.Hit(soldier, Bone.Head, 25);
        field.Hit(soldier, Bone.Chest, 300);
        // At the fourfold head rate the 25 takes 100 and the next 300 empties a campaign soldier's
        // 400, so this hit lands on a dead man and must not raise a counter again.
        field.Hit(soldier, Bone.Chest, 300);
        field.Run(4);

        Assert.Equal((1, 1, 1), (field.Level.currentkillCount, WavesManager.wavekillCounter, GamePlay_Controller.headshots));
        // A standing soldier would have limbs above 0.7, so the range proves that the body lies
        // down without sinking through the ground.
        Assert.All(soldier.Entity.AllBelow<Body>(), limb => Assert.InRange(limb.Position.Y, 0, 0.7f));
        Assert.Equal(guns, field.Root.AllBelow<WeaponPickup>().Count(gun => gun.IsRunning));
        // The variable is never reassigned, so this turns true only because the type's own
        // comparison reports a destroyed soldier as null.
        field.RunUntil(() => soldier == null);
    }

    [Fact]
    public void ThePlayersOwnGunKillsASoldier()
    {
        using var field = new Skirmish();
        field.Add(SoldierPlan.Watch, new(0, 0, 6));
        // No call to Hit here: the kill has to come from input, aim and firing working together.
        field.Devices.Set(Key.MouseLeft, true);
        field.RunUntil(() => field.Level.currentkillCount == 1, 3);
    }

    [Fact]
    public void AKnifeInTheBackKillsAtOnce()
    {
        using var field = new Skirmish();
        var soldier = field.Add(SoldierPlan.Watch, new(0, 0, 2), yaw: 0);
        field.Player.PlayerWeaponsComponent.GiveAllWeaponsAndAmmo();
        field.Player.PlayerWeaponsComponent.SelectWeapon(WeaponNumbers.Knife);
        field.Run(2);
        // 20 is far below a soldier's hit points, so the kill depends on the knife in hand and on
        // yaw 0, which turns his back to the player.
        field.Hit(soldier, Bone.Chest, 20);
        Assert.Equal(1, field.Level.currentkillCount);
    }

    [Fact]
    public void AFriendIsReplacedByARagdollAndIsNoKill()
    {
        using var field = new Skirmish();
        var friend = field.Root.AddGuide(new Vector3(0, 0, 9));
        field.Step(2);
        friend.Entity.Get<CharacterDamage>().ApplyDamage(400, Vector3.UnitZ, default, isExplosion: false);
        field.Run(4);

        Assert.True(friend == null);
        Assert.True(field.App.Physics.CheckSphere(new(0, 0, 9), 1.5f, LayerMask.Of(Layers.SoldierHitBoxes)));
        // The sphere spans heights 1.0 to 2.2 and must be empty, while the one at the ground finds
        // hit boxes: something lies there and nobody stands.
        Assert.False(field.App.Physics.CheckSphere(new(0, 1.6f, 9), 0.6f, LayerMask.Of(Layers.SoldierHitBoxes)));
        Assert.Equal(0, field.Level.currentkillCount);
    }
}
