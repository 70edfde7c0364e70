/*
 * Brings up advertisements, the consent form and the rating dialogs over a common backdrop.
 * Prepare fills in the link addresses, builds the backdrop with its promotion buttons and lets
 * half a second pass; the stops go through it before they ask for what they show. Advertisement
 * and Rating take the call that differs as a delegate, so a further format or dialog needs only
 * another entry in the list.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Playtest.Touring;

/// <summary>Every advertising format, the consent form and the rating dialogs.</summary>
internal static class ServiceStops
{
    public static IEnumerable<TourStop> All =>
    [
        Advertisement("banners", ads => ads.ShowRect()),
        Advertisement("interstitial", ads => ads.ShowInterstitialAd()),
        Advertisement("floor", ads => ads.ShowInterstitialAdFloor()),
        Advertisement("video", ads => ads.ShowRewardedVideoAd()),
        new("services-app-open", visit =>
        {
            Prepare(visit);
            // The step between the two settings lets the application see itself minimised; without
            // it the return would have nothing to follow.
            visit.App.Devices.Minimised = true;
            visit.Step();
            visit.App.Devices.Minimised = false;
            visit.Run(0.5);
        }),
        new("services-consent", visit =>
        {
            // Set before Prepare, which lets time pass, so the requirement already holds in the
            // first frame.
            ServiceSettings.Current.ConsentRequired = true;
            Prepare(visit);
        }),
        Rating("quick", RatingDialogs.AddQuickRating),
        Rating("closing", RatingDialogs.AddClosingRating),
        Rating("feedback", RatingDialogs.AddFeedbackRating),
    ];

    private static Entity Prepare(Visit visit)
    {
        // The addresses are written before AddButtons is called below, so the promotion buttons
        // find them in place.
        var links = Links.Addresses;
        (links.Store, links.Krag1, links.Talon) = ("https://example.com", "https://example.com", "https://example.com");
        links.Feedback = "feedback@example.com";
        var stage = visit.Build(root =>
        {
            var canvas = root.AddCanvas("Backdrop");
            canvas.AddPhoto(Skyline.Dusk, Place.Fill(), radius: 0);
            CrossPromotion.AddButtons(canvas.AddRow(Place.BottomLeft(Theme.Margin, Theme.Margin, 400, Theme.RowHeight)));
        });
        visit.Run(0.5);
        return stage;
    }

    private static TourStop Advertisement(string name, Action<AdController> show) => new($"services-{name}", visit =>
    {
        Prepare(visit);
        // Prepare comes first because the controller must exist by now.
        show(AdController.Instance!);
        visit.Run(1.5);
    });

    private static TourStop Rating(string name, Func<Entity, Entity> add) => new($"services-rating-{name}", visit =>
    {
        add(Prepare(visit)).Show();
        visit.Run(0.8);
        visit.Shoot("asking");
        // Single throws unless exactly one "Star 2" can be clicked, so a dialog that is missing or
        // shown twice ends the stop here.
        Interface.ClickableButtons().Single(target => target.Name == "Star 2").Button.Invoke();
        visit.Run(0.3);
        visit.Shoot("answered");
    });
}
