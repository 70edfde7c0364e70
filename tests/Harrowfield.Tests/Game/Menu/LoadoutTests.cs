/*
 * Plays the weapon shop scene through clicks and a few direct calls, then checks both what the
 * screen allows and what is stored. Each test starts its own MenuGame, and that must come first
 * because Settings, Armoury, LoadGun.instance and DetectDrageScript.instance are static and
 * reached through the running game. Cash is written before the scene opens where a price matters.
 * The last two tests work the inspection view, where a weapon is turned in front of its own
 * camera.
 */
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Game.Menu.Loadout;
using Harrowfield.Game.Services.Advertising;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Tests.Game.Menu;

public sealed class LoadoutTests
{
    /// <summary>
    /// Index 1 puts it one "Next weapon" from the first entry, and one "Previous weapon" leads
    /// back.
    /// </summary>
    private static readonly FireGun Second = Armoury.Weapons[1];

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void AWeaponIsSoldOnceAndOnlyForItsFullPrice(int spare, bool sold)
    {
        using var game = new MenuGame();
        Settings.SetInt(StoredKeys.Cash, Second.Price + spare);
        game.Open(SceneNames.Loadout).Go("Next weapon");
        Assert.Equal(sold, game.CanClick("Buy"));
        // Called directly because the button is disabled when cash is short, so the method itself
        // must refuse at Price - 1.
        LoadGun.instance!.PurchaseGun();
        Assert.Equal((sold, sold ? 0 : Second.Price - 1), (Second.IsSelected, Settings.GetInt(StoredKeys.Cash)));

        // With the weapon owned, the full price is put back and must stay untouched. In the unsold
        // case the cash is 0 and must not go negative.
        Settings.SetInt(StoredKeys.Cash, sold ? Second.Price : 0);
        LoadGun.instance.PurchaseGun();
        Assert.Equal(sold ? Second.Price : 0, Settings.GetInt(StoredKeys.Cash));
    }

    [Fact]
    public void AVideoWeaponIsOwnedAfterARestartAndAVisitDoesNotChangeTheChoice()
    {
        using var folder = new TemporaryFolder();
        using (var first = new MenuGame(online: true, folder.Path))
        {
            first.Open(SceneNames.Loadout).Go(Second.Name);
            first.WatchVideo();
            Assert.Contains(EventJournal.Current.Lines, line => line.Contains($"VideoWeaponUnlock{Second.Name}"));
        }

        // Same folder but offline, so the ownership found here can only have come from the saved
        // data.
        using var game = new MenuGame(dataFolder: folder.Path);
        Assert.Equal(
            [2, Second.WeponNumber], Armoury.Weapons.Where(weapon => weapon.Purchased).Select(weapon => weapon.WeponNumber));
        game.Open(SceneNames.Loadout);
        Assert.Equal((Second, Second.WeponNumber), (LoadGun.instance!.Shown, MenuGame.Store.selectedWeapon));

        // Stepping to another weapon only shows it. The stored choice changes with "Select" alone.
        game.Go("Previous weapon");
        Assert.True(Second.IsSelected && !game.CanClick("Buy"));
        game.Go("Select");
        Assert.Equal(WeaponNumbers.SubmachineGun, MenuGame.Store.selectedWeapon);
    }

    [Theory]
    [InlineData("Play", true)]
    [InlineData("Back", false)]
    public void OnlyPlayReturnsToTheLevelSelection(string button, bool opens)
    {
        using var game = new MenuGame().Open(SceneNames.Loadout);
        game.Go(button);
        Assert.Equal((opens, !opens), (game.CanClick("Level 1"), game.CanClick("Campaign")));
        // The request to land on the level selection is used up by one visit, so a later load
        // shows the home tab again.
        Assert.True(game.Open().CanClick("Campaign"));
    }

    [Fact]
    public void PlayAsTheThirdCountedActionAnnouncesItsAdvertisement()
    {
        using var game = new MenuGame().Open(SceneNames.Loadout);
        // Two actions are already counted, so the next is the third: it announces the
        // advertisement and sets the counter back to 0.
        AdController.Instance!.Screens.AdCounter = 2;
        LoadGun.instance!.ShowLevelSelection();
        Assert.Equal((true, 0), (game.Shows("Loading advertisement..."), AdController.Instance.Screens.AdCounter));
    }

    [Fact]
    public void ADragTurnsTheInspectedWeaponAndATapEndsTheInspection()
    {
        using var game = new MenuGame().Open(SceneNames.Loadout);
        var inspection = DetectDrageScript.instance!;
        game.Go("Inspect");
        var yaw = inspection.RotatObj!.Angles.Y;
        game.Run(4);
        Assert.Equal(yaw, inspection.RotatObj.Angles.Y);
        var seenAt = inspection.gunCamera.WorldToViewport(inspection.RotatObj.Position);
        Assert.True(Vector2.Distance(new(seenAt.X, seenAt.Y), new(0.5f)) < 0.01f, $"The weapon is at {seenAt}.");

        // A drag of 400 pixels to the right must turn the weapon by 40 to 120 degrees in the
        // negative direction. Letting go must not count as the tap that ends the inspection.
        game.Drag(new(400, 360), new(800, 360), frames: 20);
        Assert.InRange(Scalar.AngleBetween(yaw, inspection.RotatObj.Angles.Y), -120, -40);
        Assert.False(game.CanClick("Play"));
        game.ClickAt(new(640, 360));
        Assert.True(game.CanClick("Play") && !inspection.IsDrage);
    }

    /// <summary>The inspection stands far enough off that a drag can turn any weapon end-on without losing part of it.</summary>
    [Fact]
    public void TheInspectionKeepsEveryWeaponWhollyInViewHoweverItIsTurned()
    {
        using var game = new MenuGame().Open(SceneNames.Loadout);
        var inspection = DetectDrageScript.instance!;
        foreach (var weapon in Armoury.Weapons)
        {
            game.Go(weapon.Name);
            game.Go("Inspect");
            var yaw = inspection.RotatObj!.LocalRotation;
            game.Run(3);
            Assert.Equal(yaw, inspection.RotatObj.LocalRotation);

            var mesh = inspection.RotatObj.FindBelow<MeshRenderer>()!;
            var (min, max) = (mesh.Mesh!.Min, mesh.Mesh.Max);
            for (var turn = 0; turn < 360; turn += 15)
            {
                inspection.RotatObj.LocalRotation = Rotations.FromYaw(turn);
                // The three bits of corner pick min or max for X, Y and Z: corner 5 is binary 101,
                // so max X, min Y, max Z. If all eight corners are in view, the mesh inside their
                // box is too.
                for (var corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                    var seen = inspection.gunCamera.WorldToViewport(mesh.Entity.PointToWorld(local));
                    Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"{weapon.Name} turned {turn} has a corner at {seen}.");
                }
            }

            // Ends the inspection, since the next weapon's button belongs to the screen behind it.
            game.ClickAt(new(640, 360));
        }
    }
}
