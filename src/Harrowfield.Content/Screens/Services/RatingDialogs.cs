/*
 * Builds three star-rating dialogs and ties their buttons to the components that act on them:
 * Rate, RateScene and RateUsHandler. Each builder starts with AddFrame, which makes the sheet, the
 * blank star buttons and a footer. It then adds icons, verdict lines and footer buttons, creates
 * the component with references to them, and attaches the click handlers last, because those call
 * the component. The quick rating hands its component both star sprites, while the other two lay a
 * hidden gold star over each grey one.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Services;

namespace Harrowfield.Content.Screens.Services;

/// <summary>The three ways of asking for stars. Each builder returns the hidden object to show.</summary>
public static class RatingDialogs
{
    /// <summary>
    /// The closing rating lists its handlers by hand, one for each star, so a larger count here
    /// would give it a star whose click reads past the end of that list.
    /// </summary>
    private const int StarCount = 5;
    private const string Thanks = "Thank you for your feedback!";

    private static readonly Sprite GoldStar = Icons.Draw(painter => Star(painter, Theme.Accent));
    private static readonly Sprite GreyStar = Icons.Draw(painter => Star(painter, Theme.Muted.Shade(0.5f)));

    /// <summary>One click settles it. Offered after a match.</summary>
    public static Entity AddQuickRating(Entity parent)
    {
        var (dialog, stars, footer) = AddFrame(parent, "Quick Rating");
        var later = footer.AddButton("Rate later", "Later", Place.Item());
        var now = footer.AddButton("Rate now", "Rate now", Place.Item(), ButtonStyle.Primary);
        var rate = dialog.Root.Add(new Rate
        {
            RatePanel = dialog.Root,
            stars = [.. stars.Select(star => star.Entity.AddIcon(GreyStar, Place.Fill()))],
            starimg = GoldStar,
            Starimggray = GreyStar,
            thankyouObj = AddVerdict(dialog, Thanks),
            ratenow = now.Entity,
            ratelater = later.Entity,
        });
        OnStar(stars, rate.Starsclick);
        // Without a store address there is nowhere to send the player, so the button is switched
        // off even though its handler is attached.
        now.OnClick(rate.RateNow).Entity.SetActive(Links.Addresses.Store.Length > 0);
        // Putting it off calls RateNO and Showad, whereas the close button below calls RateNO
        // alone. The wave sits on this button's own object, so it follows that object on and off.
        later.OnClick(rate.RateNO, rate.Showad).Entity.Add(new StarWave(rate));
        dialog.AddClose("Close rating").OnClick(rate.RateNO);
        return dialog.Root;
    }

    /// <summary>Closes by itself once a star is chosen. Offered after a level.</summary>
    public static Entity AddClosingRating(Entity parent)
    {
        // The component goes on this host rather than on the dialog's root, so hiding the returned
        // dialog does not switch off the object that carries it.
        var host = parent.AddChild("Closing Rating");
        var (dialog, stars, footer) = AddFrame(host, "Dialog");
        var later = footer.AddButton("Rate later", "Later", Place.Item());
        var rate = host.Add(new RateScene
        {
            stars = AddLights(stars),
            later = later.Entity,
            thanks = AddVerdict(dialog, Thanks),
            rateUS = dialog.Root,
        });
        // RateScene has a separate method for each star, so the zero-based index picks one from a
        // list in star order: the third star gives 2, which calls OnStar3.
        Action[] choices = [rate.OnStar1, rate.OnStar2, rate.OnStar3, rate.OnStar4, rate.OnStar5];
        OnStar(stars, star => choices[star]());
        later.OnClick(rate.OnLater);
        dialog.AddClose("Close rating").OnClick(rate.OnLater);
        return dialog.Root;
    }

    /// <summary>Leads a pleased player to the store and a displeased one to an e-mail. Opened from the menu.</summary>
    public static Entity AddFeedbackRating(Entity parent)
    {
        var (dialog, stars, footer) = AddFrame(parent, "Feedback Rating");
        var later = footer.AddButton("Rate later", "No, thanks", Place.Item());
        var rate = dialog.Root.Add(new RateUsHandler
        {
            stars_ = AddLights(stars),
            no_btn = later.Entity,
            bad_text = AddVerdict(dialog, "Sorry to hear that."),
            good_text = AddVerdict(dialog, "Glad you like it!"),
        });
        // The verdicts are read back from the component, so these two calls must follow its
        // creation. The bad one leads to the feedback address and the good one to the store.
        AddNextStep(rate.bad_text, "Send feedback", Links.Addresses.Feedback, rate.SendEmail, rate.NoBTn);
        AddNextStep(rate.good_text, "Rate now", Links.Addresses.Store, rate.OnRateUs, rate.NoBTn);
        OnStar(stars, rate.StarsPressed);
        later.OnClick(rate.NoBTn);
        dialog.AddClose("Close rating").OnClick(rate.NoBTn);
        return dialog.Root;
    }

    private static Painter Star(Painter painter, Colour colour) => painter.Solid(Figure.Star(12, 12.8f, 10, 4.6f), 1.4f, colour);

    /// <summary>
    /// Names the stars from 1 to 5, though they stand at 0 to 4 in the array. Each already plays
    /// the click sound, and OnStar adds the choice to it. The icons are left to the builders, which
    /// need different ones.
    /// </summary>
    private static (Sheet Dialog, Button[] Stars, Entity Footer) AddFrame(Entity parent, string name)
    {
        var dialog = parent.AddDialog(name, "Rate the game", 520, 310, SortOrders.Notice);
        dialog.Body.AddText($"How do you like {GameApp.Title}?", Place.Top(4, 28), TextStyle.Body);
        var row = dialog.Body.AddRow(Place.Top(50, 68), align: Align.Centre);
        Button[] stars =
        [
            .. Enumerable.Range(1, StarCount)
                .Select(number => row.AddBox($"Star {number}", Place.Item(68, 68)).Add(new Button()).OnClick(ClickSound.Play)),
        ];
        return (dialog, stars, dialog.AddFooter());
    }

    /// <summary>A grey star on each button, under a gold one that starts hidden and is returned.</summary>
    private static Entity[] AddLights(Button[] stars) => Array.ConvertAll(stars, star =>
    {
        star.Entity.AddIcon(GreyStar, Place.Fill());
        var light = star.Entity.AddIcon(GoldStar, Place.Fill()).Entity;
        light.Hide();
        return light;
    });

    /// <summary>
    /// Passes on a star's place counted from zero, so the first reports 0 and the fifth 4. Each
    /// handler captures its own index, as the loop variables are new on each turn.
    /// </summary>
    private static void OnStar(Button[] stars, Action<int> chosen)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.OnClick(() => chosen(index));
        }
    }

    /// <summary>A hidden line that takes the footer's place once a star is chosen.</summary>
    private static Entity AddVerdict(Sheet dialog, string text)
    {
        var verdict = dialog.AddFooter();
        verdict.AddText(text, Place.Item(), TextStyle.Strong.In(Theme.Accent));
        verdict.Hide();
        return verdict;
    }

    /// <summary>
    /// Gives a verdict its one button. With an address the button carries the label and is given
    /// both open and close; with an empty one it reads "Done" and only closes, so the player still
    /// has a way out of the verdict.
    /// </summary>
    private static void AddNextStep(Entity verdict, string label, string address, Action open, Action close)
    {
        var button = address.Length > 0
            ? verdict.AddButton(label, label, Place.Item(), ButtonStyle.Primary).OnClick(open)
            : verdict.AddButton("Done", "Done", Place.Item());
        button.OnClick(close);
    }

    /// <summary>Runs a wave along the stars for as long as its object, the button for putting it off, is on.</summary>
    private sealed class StarWave(Rate rate) : Behaviour
    {
        private const float StepSeconds = 0.35f;

        protected override void OnEnable() => Run(Wave());

        private IEnumerator<Wait> Wave()
        {
            // The loop has no end of its own: it relies on being stopped when the object goes off,
            // and OnEnable starts a new one the next time.
            while (true)
            {
                // Waiting first leaves the stars still for 0.35 seconds after the button appears.
                yield return Wait.RealSeconds(StepSeconds);
                rate.StarsAnim();
            }
        }
    }
}
