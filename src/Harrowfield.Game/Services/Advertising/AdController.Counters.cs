namespace Harrowfield.Game.Services.Advertising;

// The screens reach their shared counters through the controller, which lives across scenes.
public sealed partial class AdController
{
    private readonly AdScreenMemory screens = new();

    public ref int AdCounter => ref screens.AdCounter;
    public ref bool isOption => ref screens.isOption;
    public ref bool islevelNext => ref screens.islevelNext;
    public ref bool isfirstQuit => ref screens.isfirstQuit;
    public ref int pauseCounter => ref screens.pauseCounter;
    public ref int survivalPauseCounter => ref screens.survivalPauseCounter;
    public ref bool isComMainMenuAd => ref screens.isComMainMenuAd;
    public ref bool isSurMainMenuAd => ref screens.isSurMainMenuAd;
    public ref int tdmpauseCounter => ref screens.tdmpauseCounter;
    public ref int isFreeforallPauseCounter => ref screens.isFreeforallPauseCounter;
    public ref int isFrontLinePauseCounter => ref screens.isFrontLinePauseCounter;
    public ref bool isTdmPauseAds => ref screens.isTdmPauseAds;
    public ref bool isFreeforallPause => ref screens.isFreeforallPause;
    public ref bool isFrontLinePauseAd => ref screens.isFrontLinePauseAd;
    public ref bool isTdmMainMenuAd => ref screens.isTdmMainMenuAd;
    public ref bool isFreeforallMainMenuAds => ref screens.isFreeforallMainMenuAds;
    public ref bool isFrontLineMainMenuAd => ref screens.isFrontLineMainMenuAd;
}
