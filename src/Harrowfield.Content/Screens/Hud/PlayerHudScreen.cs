using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Content.Screens.Hud;

/// <summary>
/// The player's own HUD: health, items and keys at the bottom left, weapons at the bottom right, and the
/// crosshair. The top of the screen, but for the pause key, is left to the level or the match.
/// </summary>
public sealed class PlayerHudScreen
{
    public const float Edge = 20;

    /// <summary>
    /// The plate that every group of HUD readouts lies on: dark enough that bright letters and edges behind it, such
    /// as a crate's stencil or a tower's outline, do not show through the readouts.
    /// </summary>
    public static readonly Colour Plate = Theme.Night.WithAlpha(0.88f);

    private const float VitalsWidth = 264;

    /// <summary>The height of the signs that come and go above the weapon slots.</summary>
    private const float SignHeight = 34;

    /// <summary>One throb of the reload sign, a little quicker than a breath so that it urges.</summary>
    private const float ReloadThrobSeconds = 0.45f;

    public PlayerHudScreen(Entity parent)
    {
        var canvas = parent.AddCanvas("Hud", SortOrders.Hud);
        var overlays = FirstPersonOnly.Apply(canvas.AddBox("Overlays", Place.Fill()));
        SightLayer = overlays.AddBox("Sights", Place.Fill());
        var pain = AddVignette(overlays, "Pain", Theme.Danger);
        var healing = AddVignette(overlays, "Healing", Theme.Good.WithAlpha(0.3f)).Entity.AddPulse();

        var panel = FirstPersonOnly.Apply(canvas.AddBox("Panel", Place.Fill()));
        var panelBox = panel.Get<UiBox>();
        panel.Add(new InputGate(() => Interface.IsReachable(panelBox)));

        Hints = new KeyHints(panel, Edge + 2 * (40 + Theme.Tight), VitalsWidth);
        Slots = new WeaponSlots(panel);
        SlowTimeSign = AddSlowTimeSign(panel);
        var health = AddPlate(panel, "Health", Place.BottomLeft(Edge, Edge, VitalsWidth, 40));
        health.AddIcon(Icons.Heart, Place.MiddleLeft(12, 0, 22, 22), Theme.Danger);
        var healthBar = health.AddBar("Bar", Place.Fill(44, 14, 14, 14), Theme.Text);
        var injection = AddItem(panel, "Injection", Icons.Syringe, "H", Edge);
        var grenades = AddItem(panel, "Grenades", Icons.Grenade, "G", Edge + VitalsWidth / 2 + Theme.Tight / 2);

        Widgets = new PlayerHud
        {
            canvasObj = canvas,
            _hudPanel = panel,
            helpGuiObj = Hints.Root,
            healthUiObj = health,
            healthBar = healthBar,
            injectionText = injection.Count,
            grenadeText = grenades.Count,
            btnInjection = injection.Plate.Add(new Button()).WithKey(Key.H, Key.PadUp),
            btnPause = AddPauseKey(panel),
            btnAutoFireToggle = Hints.FireModeButton,
            autoFireTickObj = Hints.AutoFire,
            fireButton = Hints.ManualFire,
            crosshairUiObj = panel.AddIcon(HudPictures.Crosshair, Place.Centre(40, 40), Colour.White.WithAlpha(0.9f)),
            hitmarkerUiObj = panel.AddIcon(HudPictures.HitMarker, Place.Centre(44, 44), Colour.Clear),
            reloadsignObj = AddReloadSign(panel),
            healingEffect = healing,
            healingEffect2 = Hidden(health.AddOutline("Healed", Place.Fill(), Theme.Good).Entity),
            painFade = pain.Entity.Add(new PainFade { painImageComponent = pain }),
            PainColor = Colour.Hex(0x9C0F0A, 0.42f),
            levelLoadFadeRef = AddScreenFade(canvas),
        };
    }

    public PlayerHud Widgets { get; }
    public WeaponSlots Slots { get; }
    public KeyHints Hints { get; }

    /// <summary>Up while time runs slow at the player's wish.</summary>
    public Entity SlowTimeSign { get; }

    /// <summary>Lies under the rest of the HUD, for scope overlays and the red dot.</summary>
    public Entity SightLayer { get; }

    public static Entity AddPlate(Entity parent, string name, Place place)
    {
        var plate = parent.AddShape(name, place, Plate, Theme.Radius).Entity;
        plate.Add(new FixedPanel());
        return plate;
    }

    /// <summary>Gives the HUD's own buttons their work.</summary>
    public void Bind(FPSPlayer player, PlayerWeapons weapons)
    {
        Slots.Primary.OnClick(weapons.SelectPrimaryWeapon);
        Slots.Secondary.OnClick(weapons.SelectSecondaryWeapon);
        Hints.ScopeButton.OnClick(player.NextScope);
        var slowTime = SlowTimeSign;
        slowTime.Parent!.Add(new EachFrame(() => slowTime.SetActive(player.BulletTimeComponent.bulletTimeActive)));
    }

    private static Entity Hidden(Entity entity)
    {
        entity.Hide();
        return entity;
    }

    private static Picture AddVignette(Entity parent, string name, Colour colour) =>
        parent.AddBox(name, Place.Fill(), active: false)
            .Add(new Picture { Sprite = HudPictures.Vignette, Fit = SpriteFit.Stretch, Colour = colour });

    private static (Entity Plate, Label Count) AddItem(Entity panel, string name, Sprite icon, string key, float x)
    {
        var plate = AddPlate(panel, name, Place.BottomLeft(x, Edge + 40 + Theme.Tight, (VitalsWidth - Theme.Tight) / 2, 40));
        plate.AddIcon(icon, Place.MiddleLeft(12, 0, 24, 24));
        plate.AddKeyCap(key, Place.MiddleRight(8, 0, 24, 24));
        return (plate, plate.AddText("0", Place.Fill(46, 0, 36, 0), TextStyle.Heading, Align.Start));
    }

    private static Button AddPauseKey(Entity panel)
    {
        var plate = AddPlate(panel, "Pause", Place.TopRight(Edge, Edge, 84, 40));
        plate.AddIcon(Icons.Pause, Place.MiddleLeft(10, 0, 20, 20));
        plate.AddKeyCap("Esc", Place.MiddleRight(8, 0, 40, 24));
        return plate.Add(new Button()).WithKey(Key.Escape, Key.PadStart);
    }

    private static Entity AddReloadSign(Entity panel)
    {
        // Beside the rounds that it is about, and well clear of the crosshair and of any sight.
        var sign = AddPlate(panel, "Reload", Place.BottomRight(Edge, WeaponSlots.Top + Theme.Tight, 136, SignHeight));
        sign.AddShape("Throb", Place.BottomCentre(0, -9, 100, 5), Theme.Accent, 2).Entity
            .Add(new reloadAnim { DurationSeconds = ReloadThrobSeconds, EaseType = Ease.InOutSine });
        sign.AddKeyCap("R", Place.MiddleLeft(8, 0, 24, 24));
        sign.AddText("RELOAD", Place.Fill(36, 0, 4, 0), TextStyle.Strong.In(Theme.Accent));
        return Hidden(sign);
    }

    private static Entity AddSlowTimeSign(Entity panel)
    {
        // Above the reload sign, so that the two never cover each other.
        var sign = AddPlate(panel, "Slow time", Place.BottomRight(Edge, WeaponSlots.Top + 2 * Theme.Tight + SignHeight, 160, SignHeight));
        sign.AddIcon(Icons.Clock, Place.MiddleLeft(10, 0, 20, 20), Theme.Friend);
        sign.AddText("SLOW TIME", Place.Fill(38, 0, 36, 0), TextStyle.Strong.In(Theme.Friend), Align.Start);
        sign.AddKeyCap("T", Place.MiddleRight(8, 0, 24, 24));
        return Hidden(sign);
    }

    private static LevelLoadFade AddScreenFade(Entity canvas)
    {
        var overlay = canvas.AddShape("Fade", Place.Fill(), Colour.Black);
        return overlay.Entity.Add(new LevelLoadFade { LevelLoadFadeobj = Hidden(overlay.Entity), fadeImage = overlay });
    }
}
