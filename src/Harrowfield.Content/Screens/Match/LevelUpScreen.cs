/*
 * Builds the level-up screen inactive and gives its parts to a LevelUpPanelScript, which holds the
 * rules. The earnings card belongs to every visit, while the banner and the reward start inactive
 * for the script to bring up. Collect calls back into the script, which also holds the entity
 * passed as next. AddExperience is kept apart from the rest so that other screens can show the
 * same level card.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Matches;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Arena.Results;

namespace Harrowfield.Content.Screens.Match;

/// <summary>The first screen after a match: the experience earned and, when the level rises, its reward.</summary>
public static class LevelUpScreen
{
    private const float Width = 620;

    public static Entity Add(Entity parent, Entity next)
    {
        var root = parent.AddCanvas("Level up", SortOrders.Page, active: false);
        var column = root.AddScrim("Scrim").AddColumn(Place.Centre(Width, 600), align: Align.Centre);

        var banner = column.AddBox("Banner", Place.Item(height: 76), active: false).AddEntrance(new(0, -24));
        banner.AddText("LEVEL UP", Place.Fill(), TextStyle.Display.In(Theme.Accent).Shadowed with { Tracking = 0.14f });
        // The sound sits on the inactive banner and plays on waking, so switching the banner on is
        // what starts the jingle.
        banner.Add(new SoundSource { Clip = Jingles.Reward, PlayOnWake = true, Group = SoundGroups.Effects });

        var earnings = column.AddPanel("Earnings", Place.Item(height: 176));
        earnings.AddText("MATCH EXPERIENCE", Place.TopLeft(Theme.Padding, 22, 260, 36), TextStyle.Heading, Align.Start);

        var reward = column.AddBox("Reward", Place.Item(height: 290), active: false).AddEntrance(new(0, 24));
        var card = reward.AddPanel("Card", Place.Fill());
        // Added before the reward's picture, so that the glow lies behind it.
        card.AddIcon(Icons.Glow, Place.TopCentre(0, 0, 190, 190), Theme.Accent.WithAlpha(0.5f)).Entity.AddPulse();

        var rules = root.Add(new LevelUpPanelScript
        {
            experience = AddExperience(earnings, Place.Bottom(Theme.Padding, 76, Theme.Padding)),
            EarnedText = earnings.AddText(
                "", Place.TopRight(Theme.Padding, 22, 300, 36), TextStyle.Heading.In(Theme.Accent), Align.End),
            tryWeaponData = next,
            levelupTxtObj = banner,
            rewardTxtObj = reward,
            rewardImage = card.AddIcon(Icons.Medal, Place.TopCentre(0, 30, 300, 130)),
            rewardnametxt = card.AddText("", Place.Top(168, 36, Theme.Padding), TextStyle.Title with { Size = 26 }),
            coinsRewardSprite = Icons.Coin,
            GrenadeRewardSprite = Icons.Grenade,
            InjectionRewardSprite = Icons.Syringe,
            MaxXp = MatchLevels.Experience,
            levelUpReward = MatchLevels.Rewards,
        });
        // The button is made after the script because its click needs CollectReward. It lives in
        // the reward card, so it can't be pressed until the reward is shown.
        var foot = Place.Bottom(Theme.Padding, Theme.ButtonHeight, 160);
        card.AddButton("Collect", "Collect", foot, ButtonStyle.Primary, Icons.Gift).AsDefault().OnClick(rules.CollectReward);
        return root;
    }

    /// <summary>A card, 76 high, with the level in a ring and the bar towards the next.</summary>
    internal static MatchExperience AddExperience(Entity parent, Place place)
    {
        // The two small texts at the right read as one line: the first ends 66 from the card's
        // right edge and the second starts at 8 + 56 = 64, a gap of 2. All the texts start empty
        // and are filled through the MatchExperience returned.
        var card = parent.AddCard("Experience", place);
        var ring = card.AddOutline("Level", Place.MiddleLeft(12, 0, 54, 54), Theme.Accent, 3, Picture.Round).Entity;
        card.AddText("MATCH LEVEL", Place.TopLeft(82, 14, 140, 24), TextStyle.Caption, Align.Start);
        return new(
            card.AddGauge("Bar", Place.Fill(82, 46, 16, 20)),
            card.AddText("", Place.TopRight(66, 14, 100, 24), TextStyle.Strong, Align.End),
            card.AddText("", Place.TopRight(8, 15, 56, 24), TextStyle.Caption, Align.Start),
            ring.AddText("", Place.Fill(6), TextStyle.Title with { Size = 26 }));
    }
}
