/*
 * Plays hunters on real maps, from raised places and from every fourth post, and checks that they
 * all reach a spot from which they fire at a hidden-away player. Spawn points are added to the
 * level first, then shown, and only after a second of play are their soldiers read. The loop then
 * samples positions and retires each hunter once he has fired.
 */
using Harrowfield.Content;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Player;

namespace Harrowfield.Tests.Game.Enemies.Soldiers;

public sealed class HuntTests
{
    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay, PlaceKind.Start)]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay, PlaceKind.Raised)]
    [InlineData(CurrentFpsEnvironment.desert, PlaceKind.Start)]
    [InlineData(CurrentFpsEnvironment.desert, PlaceKind.Raised)]
    public void HuntersFromAllOverAMapFindThePlayerWithoutPassingThroughWalls(
        CurrentFpsEnvironment environment, PlaceKind hideout)
    {
        using var app = new TestApp(GameApp.CreateWithServices(new AppSetup())) { FramesPerSecond = 30 };
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        var map = GameMap.Of(environment);
        var level = map.Template.Spawn();
        var player = ((Template)PlayerTemplate.Build).Spawn(map.Places.OfKind(hideout)[0].Position, Quaternion.Identity);
        // The player must outlive the fire of the whole group, or later hunters would have nobody
        // to find.
        player.FindBelow<FPSPlayer>()!.invulnerable = true;
        var points = map.Places.OfKind(PlaceKind.Raised).Concat(map.Places.OfKind(PlaceKind.Post).Where((_, i) => i % 4 == 0))
            .Select(place => level.AddSpawnPoint(SoldierPlan.Hunter, place.Position)).ToList();
        points.ForEach(point => point.Entity.Show());
        app.Run(1);

        var hunters = points.ConvertAll(point => point.barrelInstance!.Get<AI>());
        // At 0.1 seconds a tick, 900 ticks allow 90 seconds of play.
        for (var tick = 0; tick < 900 && hunters.Count > 0; tick++)
        {
            app.Run(0.1);
            // The loop goes over a copy because hunters are removed from the list inside it.
            foreach (var hunter in hunters.ToArray())
            {
                var chest = hunter.Entity.Position + Vector3.UnitY * 1.2f;
                Assert.False(
                    Physics.CheckSphere(chest, 0.02f, LayerMask.Of(Layers.Scenery), triggers: false), $"In a wall at {chest}.");
                if (hunter.NPCAttackComponent.bulletsLeft < hunter.NPCAttackComponent.bulletsPerClip)
                {
                    hunter.Entity.Hide();
                    hunters.Remove(hunter);
                }
            }
        }

        // Comparing positions rather than hunters makes a failure show where the stragglers got
        // stuck.
        Assert.Empty(hunters.Select(hunter => hunter.Entity.Position));
    }
}
