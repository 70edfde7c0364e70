/*
 * Connects the settings panel and the outside links to the menu. Panel work goes to settings,
 * which receives this menu as its owner, while the sound switch and the return to normal
 * resolution write their values here. Links take one of two ways: some open directly, others only
 * through OpenWhileOnline.
 */
using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Services;

namespace Harrowfield.Game.Menu;

// The settings panel's entries, which its own part keeps, and the links.
public sealed partial class MainMenuUI
{
    /// <summary>Indices of <see cref="graphicSelected"/>.</summary>
    public const int FullPicture = 0, ReducedPicture = 1, PlainPicture = 2;

    private readonly MenuSettings settings;

    public required Canvas settingPanel;
    public required FireModeMarks controls;
    public required Entity[] graphicSelected;
    public required Slider mouseSens;

    /// <summary>Shown while sound is on.</summary>
    public required Entity SoundCheckPoint;

    public void OnSetting() => settings.Open();

    public void crossSetting() => settings.Close();

    public void OnClickControls(int fireMode) => settings.ChooseControls(fireMode);

    public void SetSounds()
    {
        // The preference flips before GameSound applies it; calling GameSound alone applies the
        // sound setting without toggling it.
        Preferences.SoundOn = !Preferences.SoundOn;
        GameSound();
    }

    public void GameSound() => settings.ApplySound();

    public void OnClickGraphic(int index) => settings.MarkGraphic(index);

    public void SetQualityLow(bool fullSizeTextures) => MenuSettings.SetQualityLow(fullSizeTextures);

    public void ChangeScreenResolution() => LoadingController.ReduceRenderSize();

    /// <summary>The way back from <see cref="ChangeScreenResolution"/>.</summary>
    public void RestoreScreenResolution()
    {
        // The flag and the render size are reset together, so neither outlasts the other.
        GamePlay_Controller.changeScreenResolution = false;
        Display.RenderSize = null;
    }

    public void OnMoreGames() => OpenWhileOnline(Links.Addresses.MoreGames);

    public void OnPrivacy() => OpenWhileOnline(Links.Addresses.Privacy);

    public void OnRateUs()
    {
        // PlayClick sounds at most once a frame, so a button that also runs another clicking
        // operation is heard once.
        PlayClick();
        Links.OpenStore();
    }

    public void LinkYoutube() => Links.Open(Links.Addresses.Youtube);

    public void LinkFacebook() => Links.Open(Links.Addresses.Facebook);

    public void LinkInsta() => Links.Open(Links.Addresses.Instagram);

    public void LinkTwitter() => Links.Open(Links.Addresses.Twitter);

    private void OpenWhileOnline(string address)
    {
        // When offline the press does nothing at all, not even a click. The social links and the
        // store link do not pass through this test.
        if (ServiceSettings.Current.Online)
        {
            PlayClick();
            Links.Open(address);
        }
    }
}
