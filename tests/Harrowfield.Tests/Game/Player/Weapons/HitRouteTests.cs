using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Enemies.Corvance;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Player.Weapons.Hits;
using CoverHitBox = Harrowfield.Game.Enemies.Quorvale.LocationDamage;

namespace Harrowfield.Tests.Game.Player.Weapons;

public class HitRouteTests
{
    public enum Family
    {
        Player,
        Soldier,
        CoverSoldier,
        Squad,
        Bot,
        Prop,
    }

    /// <summary>Each attacker hands one blow to every family through the route; exactly those it may hurt lose health.</summary>
    [Theory]
    [InlineData(Receivers.ByPlayer, BlowKind.Shot, new[] { Family.Soldier, Family.CoverSoldier, Family.Squad, Family.Bot, Family.Prop })]
    [InlineData(Receivers.ByBlast, BlowKind.Blast, new[] { Family.Soldier, Family.CoverSoldier, Family.Squad, Family.Bot, Family.Prop })]
    [InlineData(Receivers.BySoldier, BlowKind.Gunfire, new[] { Family.Player })]
    [InlineData(Receivers.BySoldier, BlowKind.Strike, new[] { Family.Player })]
    [InlineData(Receivers.ByVolley, BlowKind.Gunfire, new[] { Family.Player })]
    [InlineData(Receivers.ByBot, BlowKind.Gunfire, new[] { Family.Player, Family.Soldier, Family.CoverSoldier, Family.Squad, Family.Bot })]
    public void EachAttackerHurtsTheFamiliesItMayAndNoOther(HitReach reach, BlowKind kind, Family[] hurt)
    {
        using var app = new Skirmish();
        var ladder = BotTemplates.AddDifficulty(app.Root);
        var shooter = Bot(ladder, new(-20, 0, 40));
        var soldier = app.Add(SoldierPlan.Watch with { SightRange = 1, ListenRange = 0 }, new(5, 0, 40)).Entity;
        var cover = CoverSoldierTemplate.Gunner(app.Root.AddRoute(new Vector3(10, 0, 40))).Spawn(new(10, 0, 40), Quaternion.Identity);
        var captain = Squad(new(15, 0, 40));
        var bot = Bot(ladder, new(20, 0, 40));
        var drum = app.Root.Adopt(ExplosiveDrum.Build());
        drum.Position = new(25, 0, 40);
        var targets = new Dictionary<Family, (Entity Struck, Func<float> Health)>
        {
            [Family.Player] = (reach == Receivers.ByVolley ? app.Player.Entity.FindNamed("Bullet target")! : app.Player.Entity, () => app.Player.hitPoints),
            [Family.Soldier] = (Chest(soldier), () => soldier.Get<CharacterDamage>().hitPoints),
            [Family.CoverSoldier] = (Chest(cover), () => Chest(cover).Get<CoverHitBox>().myHealthScript.totalHeatlh),
            [Family.Squad] = (Chest(captain), () => Chest(captain).Get<HitBoxScript>().healthScript.health),
            [Family.Bot] = (bot.Entity.AllBelow<HitLocation>().First().Entity, () => bot.myDamageAIComponent.hitPoints),
            [Family.Prop] = (drum, () => drum.Get<ExplosiveObject>().hitPoints),
        };
        app.Step();
        var before = targets.ToDictionary(target => target.Key, target => target.Value.Health());

        foreach (var (family, (struck, _)) in targets)
        {
            var attacker = kind is BlowKind.Gunfire or BlowKind.Strike ? shooter.Entity : null;
            var taken = Receivers.Deliver(struck, new Blow(10, kind, Vector3.UnitZ, Vector3.Zero, Attacker: attacker), reach);
            Assert.Equal(hurt.Contains(family), taken);
        }

        Assert.Equal(hurt, targets.Keys.Where(family => targets[family].Health() < before[family]));
    }

    private static Entity Chest(Entity soldier) => soldier.FindNamed(nameof(Bone.Chest))!;

    private static TdmAI Bot(AIDifficultyLevel ladder, Vector3 position)
    {
        var bot = BotTemplates.Enemies(ladder)[0]();
        var brain = bot.Get<TdmAI>();
        (bot.Position, brain.myDamageAIComponent.invincibleWaitTime) = (position, 0);
        bot.Show();
        return brain;
    }

    private static Entity Squad(Vector3 position)
    {
        var squad = SquadTemplate.Build(followers: 0);
        squad.SetPose(position, Quaternion.Identity);
        squad.Show();
        return squad.FindBelow<CaptainScript>()!.Entity;
    }
}
