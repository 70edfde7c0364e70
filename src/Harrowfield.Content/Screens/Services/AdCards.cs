/*
 * Builds the cards for the house advertisements and hands them to HouseAds, keyed by format. The
 * banner and the rectangle are insets in a corner of the view; the other four share one
 * full-screen layout and differ in their buttons and extras. The canvases start inactive. Pictures
 * and wording are left empty here, and a PitchRota on each card fills them through a callback.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Content.Screens.Services;

/// <summary>The house advertisements: one card for each of the six formats.</summary>
public static class AdCards
{
    /// <summary>
    /// The name of the button on each full-screen card; the label that the player reads is passed
    /// separately and differs.
    /// </summary>
    public const string CloseButton = "Close advertisement";

    private const string Marking = "Advertisement";

    private static readonly Colour Backing = Theme.Panel.WithAlpha(0.96f);
    private static readonly Place Corner = Place.BottomRight(Theme.Padding, Theme.Padding, 230, Theme.ButtonHeight);

    /// <summary>
    /// The close buttons need house.Close, so house is made before the full-screen cards are
    /// entered. It therefore has to keep this very dictionary: a copy taken at that point would
    /// hold only the banner and the rectangle.
    /// </summary>
    public static HouseAds Add(Entity parent)
    {
        var cards = new Dictionary<AdFormat, Entity>
        {
            [AdFormat.Banner] = AddBanner(parent),
            [AdFormat.Rectangle] = AddRectangle(parent),
        };
        var video = AddFullScreen(parent, AdFormat.Rewarded);
        var ring = video.Frame.AddRing("Countdown", Place.BottomLeft(Theme.Padding, Theme.Padding, 52, 52), width: 4);
        video.Frame.AddText(
            "Watch to the end to earn your reward", Place.BottomLeft(92, Theme.Padding, 420, 52), TextStyle.Strong, Align.Start);
        var house = new HouseAds
        {
            cards = cards,
            videoProgress = ring,
            videoCountdown = ring.Entity.AddText("", Place.Fill(), TextStyle.Heading),
        };

        // Leaving the video forfeits the reward, so its button is not the bright one.
        cards[AdFormat.Rewarded] = video.Root;
        video.Frame.AddButton(CloseButton, "Skip, no reward", Corner, ButtonStyle.Quiet).AsBack().OnClick(house.Close);
        // These three carry no reward, so closing them costs nothing: their button is the bright
        // one, and the key cap points out the quicker way, which AsBack provides.
        foreach (var format in new[] { AdFormat.Interstitial, AdFormat.FloorInterstitial, AdFormat.AppOpen })
        {
            var card = AddFullScreen(parent, format);
            cards[format] = card.Root;
            card.Frame.AddKeyCap("Esc", Place.BottomLeft(Theme.Padding, 37, 44, 26));
            card.Frame.AddText("closes this at once", Place.BottomLeft(80, 37, 300, 26), TextStyle.Caption, Align.Start);
            var label = format == AdFormat.AppOpen ? "Back to the game" : "Continue";
            card.Frame.AddButton(CloseButton, label, Corner, ButtonStyle.Primary).AsBack().OnClick(house.Close);
        }

        // Added last, when the dictionary holds a card for each of the six formats.
        return parent.Add(house);
    }

    private static Entity AddBanner(Entity parent)
    {
        var (root, card) = AddInset(parent, AdFormat.Banner, AdAreas.Banner, margin: 2);

        // It lies over play at the top of the view, where the markers keep off it.
        card.Add(new FixedPanel());
        var outline = card.AddIcon(null, Place.Left(8, 56), Theme.Accent);
        outline.Entity.Add(new SetBannerAdImage());
        card.AddText(Marking, Place.TopLeft(72, 4, 232, 16), TextStyle.Caption with { Size = 12 }, Align.Start);
        var tip = card.AddText("", Place.TopLeft(72, 20, 236, 22), TextStyle.Strong with { Size = 16 }, Align.Start);
        // The banner has room for one line only, so its tip label shows the pitch's headline and
        // the tip itself is left out.
        root.Add(new PitchRota(0, pitch => (outline.Sprite, tip.Text) = (pitch.Outline, pitch.Headline)));
        return root;
    }

    private static Entity AddRectangle(Entity parent)
    {
        var (root, card) = AddInset(parent, AdFormat.Rectangle, AdAreas.Rectangle, margin: Theme.Tight);
        card.AddText(Marking, Place.Top(8, 18, Theme.Gap), TextStyle.Caption with { Size = 13 }, Align.Start);
        // Added before the picture so that it lies behind it. Stretch makes the glow fill the
        // whole width instead of keeping its shape.
        card.AddIcon(Icons.Glow, Place.Top(8, 150), Theme.Accent.WithAlpha(0.22f)).Fit = SpriteFit.Stretch;
        var picture = card.AddIcon(null, Place.Top(26, 120, Theme.Gap));
        var headline = card.AddText("", Place.Top(150, 26, Theme.Gap), TextStyle.Strong.In(Theme.Accent));
        var tip = card.AddParagraph("", Place.Top(178, 46, Theme.Gap), TextStyle.Body with { Size = 16 });
        root.Add(new PitchRota(1, pitch =>
            (picture.Sprite, headline.Text, tip.Text) = (pitch.Picture, pitch.Headline, pitch.Tip)));
        return root;
    }

    /// <summary>A card in a corner of someone else's screen. It lies under loading screens and never stops the pointer.</summary>
    private static (Entity Root, Entity Card) AddInset(Entity parent, AdFormat format, Place area, float margin)
    {
        // One below the loading screens, which puts it under them.
        var root = parent.AddCanvas($"{format} Card", SortOrders.Loading - 1, active: false);
        // The outer box takes up the area that AdAreas sets aside, and the margin shrinks only the
        // visible card within it.
        var card = root.AddBox("Area", area).AddShape("Card", Place.Fill(margin), Backing, Theme.Radius);
        (card.OutlineWidth, card.OutlineColour) = (1, Theme.Line);
        return (root, card.Entity);
    }

    /// <summary>
    /// The frame is 560 high and is divided by fixed offsets: the picture ends at 318, the headline
    /// at 384 and the tip at 418, and the rule lies 100 above the bottom edge. Callers put their
    /// buttons and notes below that rule.
    /// </summary>
    private static (Entity Root, Entity Frame) AddFullScreen(Entity parent, AdFormat format)
    {
        var root = parent.AddCanvas($"{format} Card", SortOrders.Advertisement, active: false);
        // The full-screen cards alone carry a GameHold; the insets do without one because play
        // goes on around them.
        root.Add(new GameHold());
        var frame = root.AddScrim("Backdrop", opaque: true).AddPanel("Frame", Place.Centre(820, 560)).AddEntrance(new(0, 16));
        frame.AddText(Marking, Place.TopLeft(Theme.Padding, 20, 200, 22), TextStyle.Caption, Align.Start);
        frame.AddIcon(Icons.Glow, Place.Top(10, 370, 40), Theme.Accent.WithAlpha(0.25f)).Fit = SpriteFit.Stretch;
        frame.AddShape("Rule", Place.Bottom(100, 1), Theme.Line);
        var picture = frame.AddIcon(null, Place.TopCentre(0, 62, 512, 256));
        var headline = frame.AddText("", Place.Top(340, 44, Theme.Padding), TextStyle.Title);
        var tip = frame.AddText("", Place.Top(388, 30, Theme.Padding), TextStyle.Body with { Size = 20 });
        // The invariant form keeps the capitals the same whatever the system language; Turkish
        // rules, for one, would turn i into a dotted capital.
        root.Add(new PitchRota((int)format, pitch =>
            (picture.Sprite, headline.Text, tip.Text) = (pitch.Picture, pitch.Headline.ToUpperInvariant(), pitch.Tip)));
        return (root, frame);
    }
}
