/*
 * Assembles the hidden parts that a KillBadge component works with. Add makes one canvas with two
 * boxes: a store holding inactive badges, and a spot that holds the inactive word plates and is
 * also the spawn point. Crests paints the badge pictures from vector paths, and each badge or
 * plate carries a PopUp that resets its scale whenever it is enabled. When to show what is left to
 * KillBadge.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Screens.Feedback;

/// <summary>The medals and words that a kill earns, shown below the crosshair.</summary>
public static class KillBadges
{
    private const float IconSize = 30;
    private const float WordsShownFor = 1.7f;
    /// <summary>
    /// A plate's width is the inset plus the pitch for each character: "HEAD SHOT" has 9, so 40 +
    /// 15 * 9 = 175, and "DOUBLE KILL" has 11, so 205.
    /// </summary>
    private const float WordsInset = 40, WordsPitch = 15, WordsHeight = 34, WordsPlateAlpha = 0.72f;
    private const string Shield = "M50 3 L74 12 V34 Q74 52 50 62 Q26 52 26 34 V12 Z";

    private static readonly Colour Steel = Colour.Hex(0xC9D4E0);

    // Each kind comes with one, two and three feathers in its wings, and they take turns.
    private static readonly Sprite[] Single = Crests(Steel), Double = Crests(Theme.Accent), Head = Crests(Theme.Danger);

    public static KillBadge Add(Entity parent)
    {
        var canvas = parent.AddCanvas("Kill badges", SortOrders.Hud + 1);
        var store = canvas.AddBox("Store", Place.Fill());
        var spot = canvas.AddBox("Shown", Place.Centre(0, 160, 0, 0));
        return canvas.Add(new KillBadge
        {
            singleKill = Badges(store, Single, Icons.Skull, 0),
            doubleKill = Badges(store, Double, Icons.Skull, -9, 9),
            headShot = Badges(store, Head, Icons.Crosshair, 0),
            headShotTxtobj = Words(spot, "HEAD SHOT", 84, Theme.Text, WordsShownFor),
            doubleKillTxtobj = Words(spot, "DOUBLE KILL", 110, Theme.Accent, WordsShownFor),
            allyKilledTxtObj = Words(spot, "ALLY KILLED", 136, Theme.Friend, null),
            impactSound = PlayerSounds.Badge,
            txtappersound = PlayerSounds.BadgeText,
            spawnPoint = spot,
            firstBatchPosition = new(0, 25),
            secondBatchPosition = new(0, 90),
            thirdBatchPosition = new(0, 140),
        });
    }

    /// <summary>
    /// Keeps the order of the crests, so index 0 is the badge with one feather a side and index 2
    /// the one with three.
    /// </summary>
    private static Entity[] Badges(Entity store, Sprite[] crests, Sprite icon, params float[] iconOffsets) =>
        Array.ConvertAll(crests, crest => Badge(store, crest, icon, iconOffsets));

    private static Entity Badge(Entity store, Sprite crest, Sprite icon, float[] iconOffsets)
    {
        var badge = store.AddBox("Badge", Place.Centre(100, 65), active: false);
        badge.AddIcon(crest, Place.Fill());
        // Two icons share the shield, so each shrinks to 30 * 0.62 = 18.6, close to the 18 units
        // between offsets of -9 and 9.
        var size = iconOffsets.Length > 1 ? IconSize * 0.62f : IconSize;
        foreach (var x in iconOffsets)
        {
            badge.AddIcon(icon, Place.Centre(x, -2, size, size), Theme.Text);
        }

        badge.Add(new Destroyer { parent = store });
        return badge.Add(new PopUp(0.5f, null)).Entity;
    }

    /// <summary>
    /// Null seconds gives a plate that starts at full size and stays up until something else hides
    /// it. The label sits on the plate's own entity, so switching that entity switches both.
    /// </summary>
    private static Label Words(Entity spot, string text, float y, Colour colour, float? seconds)
    {
        // A plate of its own keeps the words readable on bright sand and sky alike; it comes and goes with them.
        var words = spot.AddBox(text, Place.Centre(0, y, WordsInset + WordsPitch * text.Length, WordsHeight), active: false);
        words.Add(new Picture { Colour = Theme.Night.WithAlpha(WordsPlateAlpha), CornerRadius = Theme.Radius });
        var style = TextStyle.Heading.Shadowed with { Tracking = 0.12f, Colour = colour };
        var label = words.Add(new Label
        {
            Text = text,
            Size = style.Size,
            Weight = style.Weight,
            Colour = style.Colour,
            Tracking = style.Tracking,
            Shadow = style.Shadow,
        });
        words.Add(new PopUp(seconds is null ? 1 : 0.7f, seconds));
        return label;
    }

    private static Sprite[] Crests(Colour metal) => [.. Enumerable.Range(1, 3).Select(feathers => new Sprite(() =>
    {
        var painter = new Painter(300, 195, 3);
        var dark = Colour.Lerp(metal, Theme.Night, 0.45f);
        for (var i = 0; i < feathers; i++)
        {
            // Each further feather is shorter and 11 units lower: tips at x 2, 8 and 14, tops at
            // 13, 24 and 35. The inner end stays at x 30, just inside the shield's left edge at
            // 26, so the shield must be painted after the feathers to cover the joint.
            var (tip, top) = (2 + 6 * i, 13 + 11 * i);
            var feather = ((Figure)$"M{tip} {top} L30 {top + 5} V{top + 13} L{tip + 6} {top + 8} Z").Mirrored(50);
            painter.Solid(feather, 2, Theme.Night.WithAlpha(0.6f)).Fill(feather, metal, dark);
        }

        return painter.Solid(Shield, 3, Theme.Night.WithAlpha(0.6f)).Fill(Shield, metal, dark)
            .Fill(((Figure)Shield).Moved(7, 4.4f, 0.86f), Theme.Raised.WithAlpha(1), Theme.Night).ToTexture();
    }))];

    /// <summary>Starts an object small each time it is shown, and may hide it again after a while.</summary>
    private sealed class PopUp(float startScale, float? seconds) : Behaviour
    {
        protected override void OnEnable()
        {
            Entity.LocalScale = new Vector3(startScale);
            // A hide still pending from an earlier showing would cut this one short: shown again
            // after 1 second, a 1.7 second plate would vanish 0.7 seconds later.
            CancelCalls();
            if (seconds is { } delay)
            {
                CallLater(Entity.Hide, delay);
            }
        }
    }
}
