/*
 * Creates the providers for advertising, configuration, consent and notifications and hands each
 * to the component that uses it. Remote configuration has an object of its own, while the rest
 * share a second one. Building runs once from top to bottom, and one local cloud links the two
 * objects.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Content.Scenes;

/// <summary>Advertising, remote configuration, consent and notifications, each joined to its local provider.</summary>
public static class OutsideServices
{
    private static readonly string[] Invitations =
    [
        "Harrowfield needs you. Your next mission is ready.",
        "The squad is waiting. Come back for a match.",
        "How many waves can you hold off today?",
    ];

    public static void Build(Entity root)
    {
        // Configuration and cloud start-up must get this same instance, or they would work on
        // separate clouds.
        var cloud = new LocalCloud();
        root.AddChild("Remote Configuration").Add(new RemoteConfigManager { cloud = cloud });

        // The controller keeps this object, and so all that is on it, for the whole run.
        var services = root.AddChild("Outside Services");
        // The cards are added to the object before the controller, which needs them as its
        // network.
        services.Add(new AdController { network = AdCards.Add(services) });
        services.Add(new AdCalling());
        services.Add(new CloudServicesInit { cloud = cloud });
        services.Add(new GDPRScript { consent = ConsentForm.Add(services) });
        services.Add(new Notifications
        {
            notifier = services.Add(new LocalNotifier()),
            gameName = GameApp.Title,
            RandomNotifications = Invitations,
            OpenText = services.AddCanvas("Opened By", SortOrders.Notice)
                .AddText("", Place.BottomLeft(Theme.Margin, Theme.Tight, 400, 20), TextStyle.Caption, Align.Start),
        });
    }
}
