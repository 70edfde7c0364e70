/*
 * Follows the player from death to return: who gets the credit, what the camera shows, what the
 * countdown reads, which weapons are carried and where a spawn may be. The tests open a match,
 * kill the player with KillPlayer and then run time or use the respawn screen. Weapon ownership
 * and trials are set before the match opens, and the match's own count decides when the player
 * lives again if Spawn is not pressed.
 */
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Respawn;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Game.Match.Arena;

public sealed class RespawnTests : IDisposable
{
    private readonly ArenaApp game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathIsCreditedAndThePlayerReturnsHealedOnceTheMatchsCountHasRun(bool byAlly)
    {
        game.Open(MPModes.TeamDeathMatch).StartAlone();
        var side = byAlly ? game.Sides.blueTeamPlayerStats : game.Sides.redTeamPlayerStats;
        var (player, killer, death) = (game.Player, side[1], Clock.Time);
        game.KillPlayer(killer.Entity);
        var (blue, red) = (MultiplayerManager.blueTeamKills, MultiplayerManager.redTeamKills);
        // The kill goes to the killer's record and to the killer's own team, even when an ally did
        // it: blue then leads 1 to 0.
        Assert.Equal((1, 1, byAlly ? (1, 0) : (0, 1)), (killer.kills, player.playerStats.deaths, (blue, red)));

        game.Run(4.3);
        // By now the view has left the player and hangs close to the killer.
        Assert.InRange(Visuals.ViewCamera!.Entity.Position.DistanceTo(killer.Entity.Position), 0.5, 4);

        // The panel counts its own five seconds from when it comes up, and then shows 0 until the match's count ends.
        var panel = Director.Find<RespawnWaitingPanel>()!;
        game.RunUntil(() => panel.Entity.IsActive, 2);
        var shown = new List<string>();
        for (var second = 0; second < 7; second++)
        {
            // The first half second shifts the readings to the middle of each second, where a
            // frame more or less cannot change the digit.
            game.Run(second == 0 ? 0.5 : 1);
            shown.Add(panel.respawanCounterTxt.Text);
        }

        Assert.Equal(["4", "3", "2", "1", "0", "0", "0"], shown);
        Assert.False(player.IsAlive);
        game.RunUntil(() => player.IsAlive, 3);
        // Measured from the death itself, so it includes the death camera as well as the panel's
        // time.
        Assert.InRange(Clock.Time - death, 14.4, 14.9);
        Assert.Same(player.mainCamera, Visuals.ViewCamera);
        Assert.Equal(player.maximumHitPoints, player.hitPoints);
    }

    [Fact]
    public void OwnedWeaponsPickedAtTheRespawnAreCarriedAndLockedOnesAreNot()
    {
        var (carbine, shotgun) = (Armoury.Of(WeaponNumbers.Carbine), Armoury.Of(WeaponNumbers.Shotgun));
        carbine.Purchased = shotgun.Purchased = true;
        game.Open(MPModes.Frontline).StartAlone().KillPlayer();
        game.Press($"Primary {carbine.Name}");
        // The sniper rifle is not owned, so this press must leave the carbine chosen.
        game.Press($"Primary {Armoury.Of(WeaponNumbers.SniperRifle).Name}");
        game.Press($"Secondary {shotgun.Name}");
        game.Press("Spawn");
        game.Run(1.5);
        Assert.Equal(WeaponNumbers.Carbine, game.Player.PlayerWeaponsComponent.currentWeapon);

        // The secondary is not in hand after the spawn, so it is drawn here to see which one is
        // carried.
        game.Tap(Key.Digit2);
        game.Run(1.5);
        Assert.Equal(WeaponNumbers.Shotgun, game.Player.PlayerWeaponsComponent.currentWeapon);
    }

    [Fact]
    public void ThePickerMarksNoOwnedPrimaryWhileATrialWeaponIsCarried()
    {
        game.Data.weaponStoreData.trialWeapon = WeaponNumbers.SniperRifle;
        game.Open(MPModes.Frontline).StartAlone().KillPlayer();
        game.Await(() => game.CanClick("Spawn"));
        // A marked tile would claim that an owned weapon is in use, while the player holds the
        // trial one.
        Assert.DoesNotContain(Director.Find<RespawnWeaponSelection>()!.PrimaryWeaponsView, tile => tile.Frame.IsOn);
    }

    [Fact]
    public void TheDeathCameraStaysUnderACeiling()
    {
        game.Open(MPModes.Frontline).StartAlone();
        var feet = game.Player.Feet;
        // The slab is 0.2 thick and centred 2.7 above the feet, so its underside is at 2.6. The
        // camera may rise to 2.5 at most.
        game.Spawn("Ceiling", feet + Vector3.UnitY * 2.7f).Add(new BoxCollider { Size = new(12, 0.2f, 12) });
        game.KillPlayer();
        game.Run(1.8);
        Assert.InRange(Visuals.ViewCamera!.Entity.Position.Y - feet.Y, 1, 2.5f);
    }

    [Fact]
    public void AFreeForAllSpawnsNobodyWhereThePlayerHasWalkedTo()
    {
        game.Open(MPModes.FreeForAll);
        var taken = game.Sides.GetSpawnPoint(1);
        game.Player.MovePlayer(taken.Position + Vector3.UnitY, 0);
        // Thirty draws, enough to go round the list more than once if it is shorter than that, so
        // the occupied point would turn up if it were not skipped.
        var handedOut = Enumerable.Range(0, 30).Select(_ => game.Sides.GetSpawnPoint(1)).ToList();
        Assert.DoesNotContain(taken, handedOut);

        // With nowhere clear the search ends after one round.
        Assert.Same(taken, new SpawnList([handedOut[0], taken]).NextClearOf(default, float.MaxValue));
    }
}
