using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Services;

namespace Harrowfield.Game.Menu;

// The settings panel's switches and the links.
public sealed partial class MainMenuUI
{
    /// <summary>Indices of <see cref="graphicSelected"/>.</summary>
    public const int FullPicture = 0, ReducedPicture = 1, PlainPicture = 2;

    private const int LowTextureHalvings = 3;

    public required Canvas settingPanel;
    public required FireModeMarks controls;
    public required Entity[] graphicSelected;
    public required Slider mouseSens;

    /// <summary>Shown while sound is on.</summary>
    public required Entity SoundCheckPoint;

    public void OnSetting()
    {
        AdsCounterInit();
        PlayClick();
        settingPanel.Enabled = true;
        MenuAds.SwapToRectangle();
    }

    public void crossSetting()
    {
        PlayClick();
        settingPanel.Enabled = false;
        MenuAds.SwapToBanner();
    }

    public void OnClickControls(int fireMode)
    {
        if (fireMode is FireModes.Automatic or FireModes.Button)
        {
            Settings.SetInt(StoredKeys.FireMode, fireMode);
            controls.Show(fireMode);
        }

        PlayClick();
    }

    public void SetSounds()
    {
        Preferences.SoundOn = !Preferences.SoundOn;
        GameSound();
    }

    public void GameSound()
    {
        Preferences.ApplyToMixer();
        SoundCheckPoint.SetActive(Preferences.SoundOn);
        PlayClick();
    }

    public void OnClickGraphic(int index)
    {
        graphicSelected.ShowOnly(index);
        PlayClick();
    }

    public void SetQualityLow(bool fullSizeTextures) => Display.TextureHalvings = fullSizeTextures ? 0 : LowTextureHalvings;

    public void ChangeScreenResolution() => LoadingController.ReduceRenderSize();

    /// <summary>The way back from <see cref="ChangeScreenResolution"/>.</summary>
    public void RestoreScreenResolution()
    {
        GamePlay_Controller.changeScreenResolution = false;
        Display.RenderSize = null;
    }

    public void OnMoreGames() => OpenWhileOnline(Links.Addresses.MoreGames);

    public void OnPrivacy() => OpenWhileOnline(Links.Addresses.Privacy);

    public void OnRateUs()
    {
        PlayClick();
        Links.OpenStore();
    }

    public void LinkYoutube() => Links.Open(Links.Addresses.Youtube);

    public void LinkFacebook() => Links.Open(Links.Addresses.Facebook);

    public void LinkInsta() => Links.Open(Links.Addresses.Instagram);

    public void LinkTwitter() => Links.Open(Links.Addresses.Twitter);

    private void OpenWhileOnline(string address)
    {
        if (ServiceSettings.Current.Online)
        {
            PlayClick();
            Links.Open(address);
        }
    }

    private void RestoreSettings()
    {
        GameSound();
        mouseSens.Value = Preferences.Sensitivity;
        OnClickControls(Settings.GetInt(StoredKeys.FireMode, FireModes.Automatic));

        // The picture settings last for the run, so the mark follows them.
        var reduced = GamePlay_Controller.changeScreenResolution ? ReducedPicture : FullPicture;
        OnClickGraphic(Display.TextureHalvings == LowTextureHalvings ? PlainPicture : reduced);
    }
}
