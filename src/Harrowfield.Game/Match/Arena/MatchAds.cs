/*
 * Decides when a match shows, swaps or hides advertisements, and does nothing while there is no
 * AdController. OnPause and OnHome share a pause count for the mode, which is kept on the
 * controller and reached through the references in Pacing. The first pause may bring an
 * advertisement, and going home may bring one when the count stands at two. Domination takes no
 * part in either.
 */
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena;

/// <summary>Where advertisements come in a match. The pauses of each mode are counted over the whole run.</summary>
public static class MatchAds
{
    /// <summary>Going home brings an interstitial only after exactly this many pauses.</summary>
    private const int PausesBeforeHomeAd = 2;

    public static void SwapBannerForRectangle()
    {
        AdController.Instance?.HideBanner();
        AdController.Instance?.ShowRect();
    }

    public static void HideBoth()
    {
        AdController.Instance?.HideBanner();
        AdController.Instance?.HideRect();
    }

    public static void OnPause(MPModes mode)
    {
        if (AdController.Instance is { } ads && mode != MPModes.Domination)
        {
            var pacing = PacingOf(ads, mode);
            // The increment stands before the &&, so every pause is counted, but only the one that
            // finds 0 can show the advertisement.
            if (pacing.Pauses++ == 0 && !pacing.PauseAdShown)
            {
                ads.ShowInterstitialAdFloor();
                pacing.PauseAdShown = true;
            }
        }
    }

    public static void OnHome(MPModes mode)
    {
        if (AdController.Instance is { } ads && mode != MPModes.Domination)
        {
            var pacing = PacingOf(ads, mode);
            if (pacing is { HomeAdShown: false, Pauses: PausesBeforeHomeAd })
            {
                ads.ShowInterstitialAd();
                // Moves the count from 2 to 3, so going home again no longer matches and shows
                // nothing.
                pacing.Pauses++;
            }
        }
    }

    private static Pacing PacingOf(AdController ads, MPModes mode)
    {
        var screens = ads.Screens;
        // Team deathmatch takes the default arm. Both callers turn domination away first, or it
        // would use up the same counters.
        return mode switch
        {
            MPModes.FreeForAll => new(
                ref screens.isFreeforallPauseCounter, ref screens.isFreeforallPause, screens.isFreeforallMainMenuAds),
            MPModes.Frontline => new(
                ref screens.isFrontLinePauseCounter, ref screens.isFrontLinePauseAd, screens.isFrontLineMainMenuAd),
            _ => new(ref screens.tdmpauseCounter, ref screens.isTdmPauseAds, screens.isTdmMainMenuAd),
        };
    }

    /// <summary>One mode's counters on the advertisement controller.</summary>
    private readonly ref struct Pacing(ref int pauses, ref bool pauseAdShown, bool homeAdShown)
    {
        /// <summary>
        /// Writes through these two references land in the controller's own fields, while
        /// HomeAdShown is a copy taken when the pacing was made.
        /// </summary>
        public readonly ref int Pauses = ref pauses;
        public readonly ref bool PauseAdShown = ref pauseAdShown;
        public readonly bool HomeAdShown = homeAdShown;
    }
}
