/*
 * Checks what explosions and damage do to props and to those near them: chains of mines, soldiers,
 * a barricade and breakable installations. The mine tests place mines through Lay in a Skirmish
 * and set them off by a tread or by ApplyDamage. The breakable object needs no soldiers or level,
 * so it is tested in a plain TestApp with child entities for its effects.
 */
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Hazards;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Tests.Game.Enemies.Props;

public class MineTests
{
    [Fact]
    public void MinesInARowSetEachOtherOffOnceEachAndSpareThePlayer()
    {
        using var app = new Skirmish();
        var bangs = new List<SoundSource>();
        Mixer.Started += (source, clip) => bangs.AddRange(clip == ImpactSounds.MineExplosion ? [source] : []);
        // The mines in the row lie 2 apart, near enough to pass the blast on. The last one lies 4
        // beyond the row, so it must stay whole.
        var row = new[] { 1f, 3, 5 }.Select(z => Lay(new(0, 0, z))).ToArray();
        var apart = Lay(new(0, 0, 9));
        app.Run(8);

        // Three bangs from three different sources show that no mine went off twice, even though
        // neighbours catch each other's blasts.
        Assert.Equal((3, 3), (bangs.Count, bangs.Distinct().Count()));
        Assert.False(apart.detonated);
        // Lay drops a mine from half a metre up, so a height of 0 shows that it has settled on the
        // ground.
        Assert.Equal(0, apart.Entity.Position.Y, 0.01f);
        Assert.Equal(0, app.DamageTaken);

        // The one that was trodden on stays, unseen. Those that were blown up are gone.
        Assert.Equal([false, true, true], row.Select(mine => mine == null));
    }

    [Fact]
    public void AMineKillsTheSoldierWhoRunsOverItButNotOneBehindAWall()
    {
        using var app = new Skirmish(GameMode.compaign, (new(0, 0, 31), 4));
        // The hunter starts at (-22, 22) and heads for the player near the origin, so his straight
        // path crosses (-15, 15).
        Lay(new(-15, 0, 15));
        var shot = Lay(new(0, 0, 29.8f));
        // He stands 2.2 from the mine with the wall between them. His short sight and zero hearing
        // keep him at that spot, so it is the wall that spares his 400 hit points.
        var sheltered = app.Add(SoldierPlan.Watch with { SightRange = 1, ListenRange = 0 }, new(0, 0, 32), yaw: 0);
        app.Add(SoldierPlan.Hunter, new(-22, 0, 22));
        shot.ApplyDamage(1);

        app.RunUntil(() => app.Level.currentkillCount == 1);
        Assert.Equal(400, sheltered.Entity.Get<CharacterDamage>().hitPoints);
    }

    [Fact]
    public void ABlastOpensTheWayThroughABarricade()
    {
        using var app = new Skirmish();
        ((Template)Barricade.Build).Spawn(new(0, 0, 10), Quaternion.Identity);
        var mine = Lay(new(0, 0, 8.5f));
        // Walking and line of sight are checked apart, because the blast must open the navigation
        // surface as well as remove the collider.
        bool IsOpen() => Navigation.IsStraightWalk(new(0, 0, 5), new(0, 0, 15));
        bool IsClear() => !Physics.Linecast(new(0, 1, 5), new(0, 1, 15), out _, LayerMask.Of(Layers.Scenery));
        app.Step(2);
        Assert.False(IsOpen() || IsClear());

        mine.ApplyDamage(1);
        app.Run(0.5);
        Assert.True(IsOpen() && IsClear());
    }

    [Theory]
    [InlineData("radar", Tags.Flesh, "radarOn shootParticles", Tags.Terminals)]
    [InlineData("laser", Tags.Flesh, "shootParticles", Tags.Terminals)]
    [InlineData("flag", Tags.Flesh, "radarOn", Tags.Flesh)]
    [InlineData("flag1", Tags.Flesh, "radarOn zombieCount", Tags.Flesh)]
    [InlineData("flag2", Tags.Flesh, "", Tags.Flesh)]
    [InlineData("radar", Tags.Wood, "laserOff shootParticles", Tags.Wood)]
    public void ABrokenInstallationSwitchesWhatItsNameCallsFor(string name, string tag, string shown, string tagAfter)
    {
        using var app = new TestApp();
        var entity = app.Spawn(name);
        entity.Tag = tag;
        var prop = entity.Add(new BreakableObject
        {
            hitPoints = 100,
            laserOff = entity.AddChild("laserOff"),
            radarOn = entity.AddChild("radarOn", active: false),
            shootParticles = entity.AddChild("shootParticles"),
            zombieCount = entity.AddChild("zombieCount", active: false),
        });
        var breaks = 0;
        prop.Broke += () => breaks++;
        // The first hit leaves 40 of 100 points, the second takes the rest and breaks the object,
        // and the third must change nothing, so Broke is raised once.
        Array.ForEach([60f, 40, 500], prop.ApplyDamage);

        Assert.Equal(shown, string.Join(' ', entity.Children.ToArray().Where(child => child.IsOn).Select(child => child.Name)));
        Assert.Equal((tagAfter, 1), (entity.Tag, breaks));
    }

    private static MineExplosion Lay(Vector3 ground) =>
        ((Template)Mine.Build).Spawn(ground + Vector3.UnitY * 0.5f, Quaternion.Identity).Get<MineExplosion>();
}
