using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using Harrowfield.Content.Maps.Town;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The scene behind the menu: a soldier in a camp on the edge of the town, at sunset.</summary>
public sealed class MenuStage
{
    /// <summary>To the soldier's side, which puts him between the left panel and the mode cards.</summary>
    private static readonly Vector3 Eye = new(0.62f, 1.2f, -3.15f);

    private static readonly Lazy<BakedScenery> Camp = new(() =>
    {
        var scenery = Scenery.Of(BuildCamp);
        return LightBaker.Bake(scenery.Pieces, scenery.Lamps, new(-14, 0, -6), new(16, 8, 24));
    });

    private readonly Entity stage;
    private readonly Entity post;
    private Entity? soldier;

    public MenuStage(Entity root)
    {
        stage = root.AddChild("Stage");
        stage.Add(new WhenShown(() => Visuals.Sky = Skies.Menu));
        Camp.Value.AddTo(stage);
        var camera = stage.AddChild("Camera", Eye).Add(new Camera { IsMain = true, FieldOfView = 40 });
        camera.Entity.LocalAngles = new(0.6f, 0, 0);
        post = stage.AddChild("Post");
        post.LocalAngles = new(0, 172, 0);
        Show(Outfits.Characters[0]);
    }

    /// <summary>Builds and lights the camp ahead of its first use. Safe on any thread.</summary>
    public static void Prepare() => _ = Camp.Value;

    /// <summary>Puts another soldier on the stage. He stands about a third of the way across the screen.</summary>
    public void Show(Outfit outfit)
    {
        if (soldier?.Name == outfit.Name)
        {
            return;
        }

        soldier?.Destroy();
        soldier = post.AddChild(outfit.Name, active: false);
        SoldierRig.CloseUp(soldier, outfit).Model.Add(new RandomIdleAnimation());
        soldier.Show();
    }

    /// <summary>Takes the camp away for a screen that has a set of its own, or brings it back.</summary>
    public void SetActive(bool active) => stage.SetActive(active);

    private static void BuildCamp(MapKit kit)
    {
        kit.Crates(-6.4f, 8.5f, 20);
        kit.Sandbags(2.6f, 6.5f, 170, 5);
        kit.Drums(5.6f, 7.4f, 30);
        kit.Crate(-3.1f, 4.4f, 25, 0.7f);
        kit.TankTrap(-8.2f, 6);
        kit.Helicopter(-5.6f, 17, 215, Finishes.Olive);
        kit.Truck(7.5f, 12.5f, 215, Finishes.Olive);
        kit.Tent(15, 15, 70, Finishes.Sacking);
        kit.Watchtower(-15.5f, 27, 10);
        kit.Container(-17, 17, 70, 0x4A6A80, "HARROW");
        kit.Floodlight(13, 19, 200);
        kit.Palisade(new(-40, 31), new(40, 31), 2.2f);

        kit.ClockTower(-2.5f, 55);
        kit.WaterTower(24, 44);
        (House House, float West)[] street =
        [
            (TownPalette.StoneHouse, -33), (TownPalette.CreamHouse, -21), (TownPalette.BrickHouse, 6),
            (TownPalette.OchreHouse, 31),
        ];
        foreach (var (house, west) in street)
        {
            kit.Building(house with { Plot = new(west, 47, west + 10, 55), South = "www/www" });
        }

        foreach (var x in (float[])[-42, -36, -26, -8, 18, 28, 40])
        {
            kit.Conifer(x, 36 + kit.Dice.Range(0f, 6f), kit.Dice.Range(0.8f, 1.1f));
        }

        var ground = new Ground(TownPalette.Lawn, grain: 4);
        ground.Lay(TownPalette.Ballast, new Plot(-20, -8, 20, 12));
        ground.Lay(TownPalette.Apron, new Plot(-12, 12, 4, 26));
        ground.AddTo(kit);
        kit.Tufts(ground, Surface.Gravel, new Plot(-8, 5, 8, 12), 50, 0x9AA05A);
        kit.Country(TownPalette.Lawn, new(90, 3, 0x7F9C54), new(190, 16, 0x66805A), new(380, 52, 0x6A7890, Seed: 3));
    }
}
