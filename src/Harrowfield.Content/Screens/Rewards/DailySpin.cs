/*
 * Builds the daily spin: the button in the menu's corner, the dialog with the wheel, and the
 * wiring between them. DailyRewardSystem looks after the waiting time and PrizeWheel after the
 * spin; this class gives them their widgets and answers their events. A click on the button goes
 * to RewardClick, the Spin button starts the wheel, and Stopped brings the prize to the result
 * card. Until then the card holds the text that ClearResult wrote when the dialog was shown.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Rewards;

namespace Harrowfield.Content.Screens.Rewards;

/// <summary>The daily reward's button, with its countdown, and the dialog with the wheel.</summary>
internal static class DailySpin
{
    public const float ButtonWidth = 196, ButtonHeight = 40;

    private const float WheelSize = 420;

    /// <summary>
    /// Handed on in milliseconds as a float: 12 hours are 43,200,000, which a float holds exactly.
    /// At that size floats lie 4 apart, so an odd number of milliseconds would be rounded.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromHours(12);

    public static DailyRewardSystem Add(MenuScreen screen, MenuSounds sounds)
    {
        var entry = screen.Corner.AddPanel("Daily reward Plate", Place.Item(ButtonWidth, ButtonHeight));
        var open = entry.AddTile("Daily reward", Place.Fill(), ButtonStyle.Primary);
        open.Entity.AddIcon(Icons.Gift, Place.Left(12, 22), Theme.OnAccent);
        var timer = open.Entity.AddText("", Place.Fill(40, 0, 10, 0), TextStyle.Heading.In(Theme.OnAccent) with { Size = 18 });

        var dialog = screen.Root.AddDialog("Spin Dialog", "Daily spin", 820, WheelSize + 116);
        sounds.Back(dialog.AddClose()).OnClick(dialog.Root.Hide);
        var stand = dialog.Body.AddBox("Stand", Place.MiddleLeft(0, 4, WheelSize, WheelSize));
        var wheel = AddWheel(stand);

        var side = dialog.Body.AddBox("Side", Place.Fill(WheelSize + Theme.Margin, 8, 0, 0));
        // The 116 left free below the card holds the Spin button, 56 high, and the waiting text,
        // which reaches up to 104.
        var result = side.AddCard("Result", Place.Fill(0, 0, 0, 116));
        result.AddHalo(Place.Centre(0, -24, 260, 240), Theme.Accent.WithAlpha(0.4f));
        var icon = result.AddIcon(null, Place.Centre(0, -44, 110, 110));
        var headline = result.AddText("", Place.Centre(0, 52, 280, 44), TextStyle.Title);
        var detail = result.AddText("", Place.Centre(0, 90, 280, 26), TextStyle.Body);
        var sparks = result.AddSparks(Place.Centre(0, -44, 0, 0), 150, 0.9f);
        var wait = side.AddText("", Place.Bottom(68, 36), TextStyle.Strong.In(Theme.Muted));
        var spin = side.AddButton("Spin", "Spin", Place.Bottom(0, 56), ButtonStyle.Primary, Icons.Restart).AsDefault();

        var daily = screen.Root.Add(new DailyRewardSystem
        {
            RewardButton = open,
            RewardTimer = timer,
            SpinButton = spin,
            SpinPanel = dialog.Root,
            RewardWaitTime = (float)Wait.TotalMilliseconds,
        });
        // The rules get the same prize list that the wheel is painted and labelled from, so the
        // field under the pointer and the prize reported can agree.
        var rules = screen.Root.Add(new PrizeWheel { Daily = daily, Prizes = WheelArt.Prizes, Wheel = wheel });
        open.OnClick(daily.RewardClick);
        // The sparks of an earlier win go out before the wheel starts; the Stopped handler lights
        // them again.
        sounds.Start(spin).OnClick(sparks.Hide, rules.Spin);
        rules.Ticked += sounds.Tick;
        // Only shows the prize and plays the sound; no balance is changed in this handler. White
        // undoes the accent tint that ClearResult gave the gift icon.
        rules.Stopped += prize =>
        {
            (icon.Sprite, icon.Colour) = (Prices.IconOf(prize.Currency), Colour.White);
            headline.Text = $"+{prize.Amount} {(prize.Currency == Currency.Gold ? "GOLD" : "COINS")}";
            detail.Text = "Added to your balance.";
            sparks.Show();
            sounds.Reward();
        };
        // Clears the card at each opening, so that the last prize does not greet the player again.
        dialog.Root.Add(new WhenShown(ClearResult));
        ShowCountdown(open, timer, wait, rules);
        return daily;

        void ClearResult()
        {
            (icon.Sprite, icon.Colour) = (Icons.Gift, Theme.Accent);
            (headline.Text, detail.Text) = (daily.IsReady ? "FREE SPIN" : "SPIN TAKEN", "Every field is a prize.");
            sparks.Hide();
        }
    }

    /// <summary>
    /// A locked button is faint, so the countdown is written again over it, and in the dialog once the wheel is at rest.
    /// </summary>
    private static void ShowCountdown(Button open, Label timer, Label inDialog, PrizeWheel wheel)
    {
        // Added to the button's parent and not to the button, so that it lies over the faint
        // button without fading with it. Full alpha keeps the button from showing through.
        var cover = open.Entity.Parent!.AddShape("Countdown", Place.Fill(), Theme.Panel.WithAlpha(1), Theme.Radius).Entity;
        cover.AddIcon(Icons.Gift, Place.Left(12, 22), Theme.Muted);
        var text = cover.AddText("", Place.Fill(50, 0, 10, 0), TextStyle.Strong.In(Theme.Muted), Align.Start);
        // Hangs on the button because the cover is itself switched off while the button can be
        // pressed, and could not be relied on to bring itself back.
        open.Entity.Add(new EachFrame(() =>
        {
            cover.SetActive(!open.Interactable);
            // Tested before the button's state, so that the dialog does not announce the next spin
            // while this one is still turning.
            if (wheel.IsTurning)
            {
                (text.Text, inDialog.Text) = ("Spinning", "Good luck!");
            }
            else if (open.Interactable)
            {
                text.Write($"{timer.Characters}");
                inDialog.Text = "Ready to spin";
            }
            else
            {
                text.Write($"{timer.Characters}");
                inDialog.Write($"Next spin in {timer.Characters}");
            }
        }));
    }

    /// <summary>
    /// Returns the part that turns. The labels are its children and move with it, while the pointer
    /// is a child of the stand and keeps still.
    /// </summary>
    private static Entity AddWheel(Entity stand)
    {
        var wheel = stand.AddIcon(WheelArt.Face, Place.Fill()).Entity;
        foreach (var (index, prize) in WheelArt.Prizes.Index())
        {
            var spoke = wheel.AddBox("Prize", Place.Fill());
            // Each box fills the wheel, so turning it carries its label round the centre. Negative
            // angles run clockwise: with eight prizes, index 2 is turned by -90 and stands at
            // three o'clock.
            spoke.LocalAngles = new(0, 0, -index * WheelArt.Segment);
            spoke.AddText($"{prize.Amount}", Place.TopCentre(0, 42, 100, 32), TextStyle.Title.Shadowed with { Size = 26 });
            spoke.AddIcon(Prices.IconOf(prize.Currency), Place.TopCentre(0, 80, 42, 42));
        }

        stand.AddIcon(WheelArt.Pointer, Place.TopCentre(0, -12, 46, 46));
        return wheel;
    }
}
