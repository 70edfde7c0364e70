/*
 * Builds the two parts of a locked mode: a button laid over its card, and the dialog with the
 * terms for opening it. AddCover takes the entity that a click shows, which is what AddOffer
 * returns, so the offer is built first. Both derive the level to complete from the lock's Level.
 * What follows a watched video is left to the caller's callback.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The lock on the card of a mode that is not open yet, and the dialog that says what opens it.</summary>
internal static class LockedMode
{
    /// <summary>A button over the whole card, so that a locked mode opens its offer and changes nothing else.</summary>
    public static Entity AddCover(Entity card, ModeText text, ModeLock mode, Entity offer)
    {
        var cover = card.AddShape($"Unlock {text.Name}", Place.Fill(), Theme.Night.WithAlpha(0.3f), Theme.Radius).Entity;
        var plate = cover.AddShape("Plate", Place.TopLeft(10, 10, 180, 34), Theme.Night, Theme.Radius).Entity;
        plate.AddIcon(Icons.Lock, Place.Left(9, 18), Theme.Accent);
        // The lock holds the level that must be reached, so the text names the one before it: a
        // Level of 6 reads "Complete level 5".
        plate.AddText(
            $"Complete level {mode.Level - 1}", Place.Fill(34, 0, 8, 0), TextStyle.Strong with { Size = 16 }, Align.Start);
        cover.Add(new Button { HoverMark = cover.AddOutline("Hover", Place.Fill(), Theme.Text) })
            .OnClick(ClickSound.Play, offer.Show);
        return cover;
    }

    public static Entity AddOffer(Entity root, ModeText text, ModeLock mode, Action watchVideo)
    {
        var offer = root.AddDialog($"{text.Name} Offer", text.Name, 620, 460);
        offer.AddClose().OnClick(offer.Root.Hide);
        offer.Body.AddPhoto(text.Picture, Place.Top(0, 180));
        offer.Body.AddParagraph(text.Summary, Place.Top(190, 52));

        // Read once as the dialog is built, and used for both the wording and the button, so "or
        // unlock it now" stands only where the button does. A null Instance counts as no videos.
        var video = AdController.Instance is { OffersVideos: true };
        var condition = $"Complete campaign level {mode.Level - 1}";
        var terms = video ? $"{condition}, or unlock it now." : $"{condition} to unlock it.";
        offer.Body.AddText(terms, Place.Top(250, 26), TextStyle.Strong.In(Theme.Accent));

        var footer = offer.AddFooter();
        footer.AddButton("Not now", "Not now", Place.Item()).OnClick(offer.Root.Hide);
        footer.AddButton("Watch video", "Watch video", Place.Item(), ButtonStyle.Primary, Icons.Video).OnClick(watchVideo)
            .Entity.SetActive(video);
        return offer.Root;
    }
}
