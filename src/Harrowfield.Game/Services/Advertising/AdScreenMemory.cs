namespace Harrowfield.Game.Services.Advertising;

/// <summary>What screens of different scenes remember between them about where an interstitial goes.</summary>
/// <remarks>The advertising controller carries it across scenes and reads none of it.</remarks>
public sealed class AdScreenMemory
{
    /// <summary>Actions taken in the menu, the level selection and the loadout.</summary>
    public int AdCounter;

    /// <summary>The main menu is to open its level selection when it starts.</summary>
    public bool isOption;

    /// <summary>The player pressed Next on a completion panel.</summary>
    public bool islevelNext;

    public bool isfirstQuit;

    // The level scene's home button
    public int pauseCounter;
    public int survivalPauseCounter;
    public bool isComMainMenuAd;
    public bool isSurMainMenuAd;

    // The pause and settings panel of matches
    public int tdmpauseCounter;
    public int isFreeforallPauseCounter;
    public int isFrontLinePauseCounter;
    public bool isTdmPauseAds;
    public bool isFreeforallPause;
    public bool isFrontLinePauseAd;
    public bool isTdmMainMenuAd;
    public bool isFreeforallMainMenuAds;
    public bool isFrontLineMainMenuAd;
}
