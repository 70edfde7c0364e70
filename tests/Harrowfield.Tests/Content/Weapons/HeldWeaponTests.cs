using Harrowfield.Content.Art;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Tests.Content.Weapons;

public sealed class HeldWeaponTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>Each weapon's iron sight and red dot, by weapon and sight.</summary>
    public static TheoryData<int, int> Sights => new()
    {
        { WeaponNumbers.SubmachineGun, 0 },
        { WeaponNumbers.Shotgun, 0 },
        { WeaponNumbers.Carbine, 0 },
        { WeaponNumbers.Carbine, 1 },
        { WeaponNumbers.Ak47, 0 },
        { WeaponNumbers.Bow, 0 },
        { WeaponNumbers.Pistol, 0 },
        { WeaponNumbers.MachineGun, 0 },
    };

    [Theory]
    [MemberData(nameof(Sights))]
    public void AimedSightsLeaveTheTargetClearAndPutThePostJustUnderIt(int number, int index)
    {
        var weapon = AimThrough(number, index);
        var sight = WeaponModels.Of(number).Sights[index];

        Assert.False(IsCovered(weapon, height: 0.001f));
        Assert.Equal(sight.Kind == SightKind.Open, IsCovered(weapon, height: -0.0015f));
    }

    // Aimed at the chest of a soldier 20 m away, the sights leave most of him in view: a thin post and the rings may
    // cross him, but no block stands over his body.
    [Theory]
    [MemberData(nameof(Sights))]
    public void ASoldierAtTwentyMetresIsSeenPastTheSights(int number, int index)
    {
        var covered = CoveredShareOfSoldier(AimThrough(number, index));
        Assert.True(covered < 1f / 3, $"The sights cover {covered:P0} of the soldier.");
    }

    /// <summary>The weapon held up to the eye through one of its sights.</summary>
    private Entity AimThrough(int number, int index)
    {
        var weapon = app.Spawn();
        var held = HeldWeapon.Build(weapon, number);
        held.Sights[0].Hide();
        held.Sights[index].Show();
        weapon.LocalPosition = WeaponModels.Of(number).Sights[index].Aimed;
        app.Step();
        return weapon;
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

    /// <summary>
    /// How much of a standing soldier 20 m ahead the weapon hides, with the eye on his chest. The weapon's camera sees a
    /// narrower view than the world's, so the weapon is drawn larger by the ratio of the two.
    /// </summary>
    private static float CoveredShareOfSoldier(Entity weapon)
    {
        const float distance = 20, chest = 1.2f, height = 1.8f, shoulders = 0.5f, aimedView = 55, weaponView = 49;
        var larger = MathF.Tan(weaponView / 2 * Scalar.DegToRad) / MathF.Tan(aimedView / 2 * Scalar.DegToRad);
        var soldier = (Min: new Vector3(-shoulders / 2, -chest, 0) * larger / distance,
            Max: new Vector3(shoulders / 2, height - chest, 0) * larger / distance);

        // Each point is seen where its direction meets a screen one metre ahead, so the picture along Z is in perspective.
        var mesh = WholeMesh(weapon);
        var vertices = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var ahead = MathF.Max(vertex.Position.Z, 0.01f);
            vertex.Position = new Vector3(vertex.Position.X / ahead, vertex.Position.Y / ahead, ahead);
            return vertex;
        });
        var near = Enumerable.Range(0, mesh.Indices.Length / 3)
            .Where(triangle => mesh.Indices.AsSpan(triangle * 3, 3).ToArray().All(index => mesh.Vertices[index].Position.Z > 0.01f))
            .SelectMany(triangle => mesh.Indices.AsSpan(triangle * 3, 3).ToArray())
            .ToArray();

        var view = new PictureView(20, 72) { Frame = (soldier.Min with { Z = -1 }, soldier.Max with { Z = 10 }), Margin = 0 };
        var pixels = MeshPicture.Silhouette(new Mesh(vertices, near), view).Pixels;
        return pixels.Average(pixel => pixel.A / 255f);
    }

    /// <summary>What the weapon shows, less its glass.</summary>
    private static Mesh WholeMesh(Entity weapon)
    {
        var whole = new MeshBuilder();
        foreach (var renderer in weapon.AllBelow<MeshRenderer>().Where(renderer => renderer.Entity.IsActive && !renderer.Material.IsSeeThrough))
        {
            using var placed = whole.Transformed(renderer.Entity.LocalToWorld);
            whole.Add(renderer.Mesh);
        }

        return whole.Build();
    }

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
