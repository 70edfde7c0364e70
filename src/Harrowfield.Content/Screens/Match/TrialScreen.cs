/*
 * Builds the dialog that follows the match result, with the experience bar above two offers.
 * AddOffer makes the frame that both offers share and returns the card with its VideoOffer; Add
 * then puts a picture and a name on each card. TryWeaponWithReward gets the labels and both
 * offers, and its methods answer the watch buttons, so these are wired after it is made. Continue
 * hides this dialog and shows the entity passed as next.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Match.Arena.Results;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Screens.Match;

/// <summary>The second screen after a match: where the player stands, and two offers for the next one.</summary>
public static class TrialScreen
{
    /// <summary>
    /// Shared by both cards so that their pictures line up. It ends at 36 + 112 = 148, just above
    /// NamePlace at 150.
    /// </summary>
    private static readonly Place PicturePlace = Place.Top(36, 112, Theme.Gap);
    private static readonly Place NamePlace = Place.Top(150, 30, Theme.Gap);

    public static Entity Add(Entity parent, Entity next)
    {
        var dialog = parent.AddDialog("Offers", "", Dialogs.ClearWidth, 510, SortOrders.Page);
        var experience = LevelUpScreen.AddExperience(dialog.Body, Place.Top(0, 76));
        // The level card is reached as the parent of the maxXPTxt label, so moving that label
        // inside LevelUpScreen would move the two reward texts as well.
        var levelCard = experience.maxXPTxt.Entity.Parent!;
        levelCard.AddText("Next reward at", Place.TopLeft(240, 14, 130, 24), TextStyle.Caption with { Tracking = 0 }, Align.End);

        var offers = dialog.Body.AddRow(Place.Top(76 + Theme.Gap, 250));
        var (gunCard, gunOffer) = AddOffer(offers, "TRY IT NEXT MATCH", "Trial weapon", "Try", "EQUIPPED");
        var (grenadeCard, grenadeOffer) = AddOffer(offers, "SUPPLIES", "Free grenades", "Get", "ADDED");
        grenadeCard.AddIcon(WeaponPictures.Shaded(WeaponNumbers.Grenade), PicturePlace);
        grenadeCard.AddText($"{TryWeaponWithReward.FreeGrenades} grenades", NamePlace, TextStyle.Heading);

        // The pictures of both guns take the same place on one card, so only one of them may be
        // visible at a time.
        var (rifle, shotgun) = (Armoury.Of(WeaponNumbers.Ak47), Armoury.Of(WeaponNumbers.Shotgun));
        var rules = dialog.Root.Add(new TryWeaponWithReward
        {
            experience = experience,
            PlayerlvlGunUnlock = levelCard.AddText(
                "", Place.TopLeft(376, 14, 40, 24), TextStyle.Caption.In(Theme.Accent), Align.Start),
            resultTxt = dialog.Title,
            modenametxt = dialog.Frame.AddText(
                "", Place.TopRight(Theme.Padding, 22, 200, 24), TextStyle.Strong.In(Theme.Muted), Align.End),
            trialWeaponName = gunCard.AddText("", NamePlace, TextStyle.Heading),
            ak47 = rifle,
            shotgun = shotgun,
            imageAk47 = gunCard.AddIcon(rifle.wepaonIcon, PicturePlace),
            imageShotgun = gunCard.AddIcon(shotgun.wepaonIcon, PicturePlace),
            WeaponOffer = gunOffer,
            GrenadeOffer = grenadeOffer,
        });
        gunOffer.WatchButton.OnClick(rules.WatchVideoAdTrialWeapon);
        grenadeOffer.WatchButton.OnClick(rules.WatchVideoAdFreeGrenade);
        dialog.AddFooter().AddButton("Continue", "Continue", Place.Item(), ButtonStyle.Primary, Icons.Play)
            .AsDefault().OnClick(rules.ContinueBtnClick, dialog.Root.Hide, next.Show);
        return dialog.Root;
    }

    private static (Entity Card, VideoOffer Offer) AddOffer(Entity row, string caption, string name, string verb, string granted)
    {
        var card = row.AddCard($"{name} offer", Place.Item());
        card.AddText(caption, Place.Top(10, 24), TextStyle.Caption);
        // One place for both the button and the granted notice, so the notice can take over the
        // button's spot; it starts inactive.
        var foot = Place.Bottom(Theme.Gap, 46, Theme.Gap);
        var button = card.AddButton(name, $"Watch to {verb}", foot, icon: Icons.Video);
        // The pattern fails when Instance is null as well as when OffersVideos is false, and
        // either leaves the button disabled. It is read once, as the card is built, so a later
        // change does not reach the button from here.
        button.Interactable = AdController.Instance is { OffersVideos: true };
        var notice = card.AddBox("Granted", foot, active: false);
        notice.AddIcon(Icons.Check, Place.MiddleLeft(16, 0, 24, 24), Theme.Good);
        notice.AddText(granted, Place.Fill(), TextStyle.Heading.In(Theme.Good));
        return (card, new(button, notice));
    }
}
