/*
 * Lays out the two weapon slots and passes their parts to a WeaponHud, which gets both frame
 * sprites and the weapon pictures along with the slots. The constructor stacks the slots from the
 * HUD's lower edge upwards and puts a button on each. Those buttons have no action until
 * PlayerHudScreen.Bind attaches the weapon selection.
 */
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Weapons;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Player.Weapons.Presentation;

namespace Harrowfield.Content.Screens.Hud;

/// <summary>The HUD's two weapon slots, one above the other at the bottom right.</summary>
public sealed class WeaponSlots
{
    /// <summary>
    /// Also sets the frame texture's size, at two pixels to the unit: 488 by 104.
    /// </summary>
    private const int Width = 244, Height = 52;

    /// <summary>How far the upper slot's top stands above the HUD's lower edge.</summary>
    public const float Top = PlayerHudScreen.Edge + 2 * Height + Theme.Tight;

    private static readonly Sprite InHand = Frame(Theme.Accent, 0.8f);
    private static readonly Sprite Stowed = Frame(Colour.Clear, 0.55f);

    /// <summary>
    /// Indexed by weapon number, so the order must stay that of WeaponTable.
    /// </summary>
    private static readonly Sprite[] Pictures =
        [.. Enumerable.Range(0, WeaponTable.All.Count).Select(number => new Sprite(() => WeaponPictures.Silhouette(number)))];

    public WeaponSlots(Entity panel)
    {
        var primary = Add(panel, "Primary", "1", PlayerHudScreen.Edge + Height + Theme.Tight);
        var secondary = Add(panel, "Secondary", "2", PlayerHudScreen.Edge);
        Primary = primary.Frame.Entity.Add(new Button()).WithKey(Key.Digit1);
        Secondary = secondary.Frame.Entity.Add(new Button()).WithKey(Key.Digit2);
        Widgets = new WeaponHud(primary, secondary, InHand, Stowed, Pictures);
    }

    public WeaponHud Widgets { get; }
    public Button Primary { get; }
    public Button Secondary { get; }

    /// <summary>
    /// Every slot starts with the stowed frame, no picture and empty counts, for WeaponHud to fill
    /// in.
    /// </summary>
    private static WeaponSlot Add(Entity panel, string name, string key, float y)
    {
        var slot = panel.AddBox(name, Place.BottomRight(PlayerHudScreen.Edge, y, Width, Height));
        var frame = slot.Add(new Picture { Sprite = Stowed });
        slot.Add(new FixedPanel());
        slot.AddKeyCap(key, Place.MiddleLeft(12, 0, 24, 24));
        return new WeaponSlot(
            frame,
            slot.AddIcon(null, Place.MiddleLeft(42, 0, 96, 48)),
            slot.AddText("", Place.Right(52, 52), TextStyle.Title with { Size = 27, Tracking = 0 }, Align.End),
            slot.AddText("/", Place.MiddleRight(38, 3, 12, 24), TextStyle.Caption).Entity,
            slot.AddText("", Place.MiddleRight(6, 3, 32, 24), TextStyle.Caption, Align.Start));
    }

    private static Sprite Frame(Colour edge, float opacity) => new(() =>
    {
        // The outline is inset by 1 unit because half of the 1.6 stroke, 0.8, falls outside it and
        // would otherwise be cut off at the texture's edge.
        var outline = Figure.Rectangle(1, 1, Width - 2, Height - 2, Theme.Radius);
        return new Painter(Width * 2, Height * 2, 2)
            .Fill(outline, Theme.Night.WithAlpha(opacity)).Stroke(outline, 1.6f, edge).ToTexture();
    });
}
