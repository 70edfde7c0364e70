/*
 * Checks a captain and his two followers as a squad: what his death leaves on record, and how the
 * others move with him and without him. Spawn builds the squad facing -Z, towards the origin, and
 * lets it run for one second before a test takes hold of the captain.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Enemies.Corvance;

namespace Harrowfield.Tests.Game.Enemies.Corvance;

public class SquadTests
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(1, 0)]
    public void ADeathIsNoKillAndGoesOnRecordOnceUnlessTheLevelIsOneKillFromItsEnd(int killTarget, int recorded)
    {
        using var app = new Skirmish();
        app.Level.totalEnemiesToKill = killTarget;
        var captain = Spawn(app, 10);
        app.Hit(captain, Bone.Chest, 1000);
        app.Run(1.5);

        Assert.Equal(0, app.Level.currentkillCount);
        Assert.Equal((recorded, recorded), (Settings.GetInt("TempEnemy"), Settings.GetInt("EnemyKilled")));
        Assert.Equal(Entity.Untagged, captain.Entity.FindNamed("Chest")!.Tag);
        // The skin is about half dissolved 1.5 seconds after the hit, and the body must be gone
        // within 2 more. The follower's skin stays at 0, so the effect must not leak into a
        // material shared by the squad.
        Assert.InRange(captain.Entity.FindNamed("Skin")!.Get<MeshRenderer>().Material.Dissolve, 0.4f, 0.6f);
        Assert.Equal(0, captain.squadMembers[0].Entity.FindNamed("Skin")!.Get<MeshRenderer>().Material.Dissolve);
        app.RunUntil(() => captain == null, 2);
    }

    [Fact]
    public void FollowersKeepBehindTheirCaptainAndGoOnWithoutHim()
    {
        using var app = new Skirmish();
        var captain = Spawn(app, 42);
        var followers = captain.squadMembers;
        app.Run(3);
        // The squad walks towards -Z, so a follower behind the captain has the larger Z.
        Assert.All(followers, follower => Assert.InRange(follower.Entity.Position.Z - captain.Entity.Position.Z, 0.5f, 4));

        app.Hit(captain, Bone.Chest, 1000);
        app.RunUntil(() => followers.All(follower => follower.soldier.gun.aware));
    }

    private static CaptainScript Spawn(Skirmish app, float distance)
    {
        var squad = SquadTemplate.Build(followers: 2);
        squad.SetPose(new(0, 0, distance), Rotations.FromYaw(180));
        squad.Show();
        app.Run(1);
        return squad.FindBelow<CaptainScript>()!;
    }
}
