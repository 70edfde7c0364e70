/*
 * Sends blows straight into Receivers.Deliver, without firing a gun, to pin down who can hurt whom
 * and when a blow counts as the player's. One test lines up a target from every family and
 * compares Deliver's answer with the health actually lost. The other takes its rows from
 * PlayerCredit.Table and reads the credit from a soldier's damage multiplier or from the team kill
 * tallies. Chest, Bot and Squad prepare targets that can be struck. The kill tallies are static,
 * so they are compared as differences.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Enemies.Corvance;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Arena;
using CoverHitBox = Harrowfield.Game.Enemies.Quorvale.LocationDamage;

namespace Harrowfield.Tests.Game.Player.Weapons;

public class HitRouteTests
{
    /// <summary>Each attacker hands one blow to every family through the route; exactly those it may hurt lose health.</summary>
    [Theory]
    [InlineData(Receivers.ByPlayer, BlowKind.Shot, new[] { HitFamily.Soldier, HitFamily.CoverSoldier, HitFamily.Squad, HitFamily.Bot, HitFamily.Prop })]
    [InlineData(Receivers.ByPlayer, BlowKind.Blast, new[] { HitFamily.Soldier, HitFamily.CoverSoldier, HitFamily.Squad, HitFamily.Bot, HitFamily.Prop })]
    [InlineData(Receivers.BySoldier, BlowKind.Gunfire, new[] { HitFamily.Player })]
    [InlineData(Receivers.BySoldier, BlowKind.Strike, new[] { HitFamily.Player })]
    [InlineData(Receivers.ByVolley, BlowKind.Gunfire, new[] { HitFamily.Player })]
    [InlineData(Receivers.ByBot, BlowKind.Gunfire, new[] { HitFamily.Player, HitFamily.Soldier, HitFamily.CoverSoldier, HitFamily.Squad, HitFamily.Bot })]
    public void EachAttackerHurtsTheFamiliesItMayAndNoOther(HitReach reach, BlowKind kind, HitFamily[] hurt)
    {
        using var app = new Skirmish();
        var ladder = BotTemplates.AddDifficulty(app.Root);
        var shooter = Bot(ladder, new(-20, 0, 40));
        // Targets stand 5 apart along Z 40, and a sight range of 1 with no hearing keeps the
        // soldier from noticing its neighbours.
        var soldier = app.Add(SoldierPlan.Watch with { SightRange = 1, ListenRange = 0 }, new(5, 0, 40)).Entity;
        var cover = CoverSoldierTemplate.Gunner(app.Root.AddRoute(new Vector3(10, 0, 40))).Spawn(new(10, 0, 40), Quaternion.Identity);
        var captain = Squad(new(15, 0, 40));
        var bot = Bot(ladder, new(20, 0, 40));
        var drum = app.Root.Adopt(ExplosiveDrum.Build());
        drum.Position = new(25, 0, 40);
        // Each family keeps its health in a different component, so every entry pairs the part to
        // strike with a way to read the health behind it. The order matters: the last assertion
        // compares it with the order of the hurt list in each row.
        var targets = new Dictionary<HitFamily, (Entity Struck, Func<float> Health)>
        {
            // A volley reaches the player through the child called Bullet target; other attackers
            // strike the player's own entity.
            [HitFamily.Player] = (reach == Receivers.ByVolley ? app.Player.Entity.FindNamed("Bullet target")! : app.Player.Entity, () => app.Player.hitPoints),
            [HitFamily.Soldier] = (Chest(soldier), () => soldier.Get<CharacterDamage>().hitPoints),
            [HitFamily.CoverSoldier] = (Chest(cover), () => Chest(cover).Get<CoverHitBox>().myHealthScript.totalHeatlh),
            [HitFamily.Squad] = (Chest(captain), () => Chest(captain).Get<HitBoxScript>().healthScript.health),
            [HitFamily.Bot] = (bot.Entity.AllBelow<HitLocation>().First().Entity, () => bot.myDamageAIComponent.hitPoints),
            [HitFamily.Prop] = (drum, () => drum.Get<ExplosiveObject>().hitPoints),
        };
        // The new characters get one step before their starting health is read.
        app.Step();
        var before = targets.ToDictionary(target => target.Key, target => target.Value.Health());

        foreach (var (family, (struck, _)) in targets)
        {
            // Gunfire and strikes carry an attacker and come from the Npc side; shots and blasts
            // have none and count as the player's.
            var attacker = kind is BlowKind.Gunfire or BlowKind.Strike ? shooter.Entity : null;
            var side = attacker is null ? BlowSide.Player : BlowSide.Npc;
            var blow = new Blow(10, kind, side, Vector3.UnitZ, Vector3.Zero, Attacker: attacker);
            // Deliver answers null for a target outside the attacker's reach, which must agree
            // with the health compared at the end.
            var taken = Receivers.Deliver(struck, blow, reach) is not null;
            Assert.Equal(hurt.Contains(family), taken);
        }

        // Catches a blow that is reported as taken but costs nothing, and damage to a family that
        // reported none.
        Assert.Equal(hurt, targets.Keys.Where(family => targets[family].Health() < before[family]));
    }

    public static TheoryData<HitFamily, bool> CreditRows()
    {
        var rows = new TheoryData<HitFamily, bool>();
        // Rows come from the rules' own table, so a change there changes the cases. The test has a
        // branch for Soldier and treats any other family as a bot.
        foreach (var (family, blastIsPlayers) in PlayerCredit.Table)
        {
            rows.Add(family, blastIsPlayers);
        }

        return rows;
    }

    /// <summary>
    /// Each row of the rules' table, tried on its family: a shot or an arrow of the player's counts as the player's, a
    /// soldier's bullet never does, and a blast or a mine does just where the row says.
    /// </summary>
    [Theory]
    [MemberData(nameof(CreditRows))]
    public void EachFamilyCountsABlowAsThePlayersJustWhereTheTableSays(HitFamily family, bool blastIsPlayers)
    {
        using var app = new Skirmish();
        var ladder = BotTemplates.AddDifficulty(app.Root);
        var x = 0f;

        // Whether the family credited the player with the blow: by the player's multiplier on a soldier, and by whose
        // tally the kill of a bot went to.
        bool Credited(BlowKind kind, BlowSide side)
        {
            // A bot has to die for its kill to be tallied, hence 1000. A soldier takes 1, so that
            // the multiplier shows in the loss.
            var blow = new Blow(family == HitFamily.Bot ? 1000 : 1, kind, side, Vector3.UnitZ, Vector3.Zero);
            // Moves on for each call, so every blow meets a fresh target at X 5, 10 and so on,
            // clear of the ones struck before.
            x += 5;
            if (family == HitFamily.Soldier)
            {
                var soldier = app.Add(SoldierPlan.Watch with { SightRange = 1, ListenRange = 0 }, new(x, 0, 40)).Entity;
                app.Step();
                var (chest, health) = (Chest(soldier), soldier.Get<CharacterDamage>());
                // A credited blow of 1 now costs 3 hit points, and any other loss reads as not
                // credited.
                chest.Get<LocationDamage>().damageMultiplier = 3;
                var before = health.hitPoints;
                Assert.NotNull(Receivers.Deliver(chest, blow, Receivers.ByPlayer));
                return before - health.hitPoints == 3;
            }

            var bot = Bot(ladder, new(x, 0, 40));
            app.Step();
            var (ours, theirs) = (MultiplayerManager.blueTeamKills, MultiplayerManager.redTeamKills);
            Assert.NotNull(Receivers.Deliver(bot.Entity.AllBelow<HitLocation>().First().Entity, blow, Receivers.ByPlayer));
            // One kill across both tallies proves that the bot died and was counted once; the
            // return value then tells whose kill it was.
            Assert.Equal(1, MultiplayerManager.blueTeamKills - ours + MultiplayerManager.redTeamKills - theirs);
            return MultiplayerManager.blueTeamKills > ours;
        }

        Assert.True(Credited(BlowKind.Shot, BlowSide.Player));
        Assert.True(Credited(BlowKind.Arrow, BlowSide.Player));
        // This also travels by the player's route, so the refusal of credit comes from the blow's
        // kind and side and not from the reach.
        Assert.False(Credited(BlowKind.Gunfire, BlowSide.Npc));
        Assert.Equal(blastIsPlayers, Credited(BlowKind.Blast, BlowSide.Player));
        Assert.Equal(blastIsPlayers, Credited(BlowKind.Mine, BlowSide.Player));
    }

    /// <summary>
    /// Finds the bone by its name in the hierarchy, so the enum member and the model's node must
    /// keep the same name.
    /// </summary>
    private static Entity Chest(Entity soldier) => soldier.FindNamed(nameof(Bone.Chest))!;

    private static TdmAI Bot(AIDifficultyLevel ladder, Vector3 position)
    {
        // Takes the first enemy template and sets position and waiting time before Show, so that a
        // blow one step later is not held off by invincibility.
        var bot = BotTemplates.Enemies(ladder)[0]();
        var brain = bot.Get<TdmAI>();
        (bot.Position, brain.myDamageAIComponent.invincibleWaitTime) = (position, 0);
        bot.Show();
        return brain;
    }

    private static Entity Squad(Vector3 position)
    {
        // Without followers the captain is the one target. The captain's entity is returned, not
        // the squad's root, because Chest searches from there.
        var squad = SquadTemplate.Build(followers: 0);
        squad.SetPose(position, Quaternion.Identity);
        squad.Show();
        return squad.FindBelow<CaptainScript>()!.Entity;
    }
}
