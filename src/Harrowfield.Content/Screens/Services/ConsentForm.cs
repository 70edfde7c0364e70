/*
 * Builds a dialog that puts one question to the player and passes the answer to a LocalConsent
 * made over the dialog's root. Add only wires things up: the caller gets that consent object back
 * and shows the form through it, while the two answer buttons call Answer on the same object.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Content.Screens.Services;

public static class ConsentForm
{
    private const string Question =
        "May the game keep a record of the missions you play and the advertisements you see? " +
        "It stays in a file on this computer and is never sent anywhere. The game plays the same either way.";

    /// <summary>Adds the form, hidden, and returns the service that shows it.</summary>
    public static LocalConsent Add(Entity parent)
    {
        var dialog = parent.AddDialog("Consent", "Your data", 620, 290, SortOrders.Advertisement + 1);
        var consent = new LocalConsent(dialog.Root);
        dialog.Root.Add(new GameHold());
        dialog.Body.AddParagraph(Question, Place.Top(0, 112), align: Align.Start);

        var footer = dialog.AddFooter();
        // A null or empty address fails this pattern, so the footer then holds just the two
        // answers.
        if (Links.Addresses.Privacy is { Length: > 0 } policy)
        {
            footer.AddButton("Privacy", "Privacy policy", Place.Item(), ButtonStyle.Quiet).OnClick(() => Links.Open(policy));
        }

        footer.AddButton("Decline", "Decline", Place.Item()).AsBack().OnClick(() => consent.Answer(agreed: false));
        footer.AddButton("Agree", "Agree", Place.Item(), ButtonStyle.Primary).OnClick(() => consent.Answer(agreed: true));
        return consent;
    }
}
