/*
 * Backs the settings panel of the MainMenuUI that owns it. Fire mode, sound and sensitivity come
 * from stored preferences, while the picture choice is read from the live display state, so
 * Restore rebuilds the panel from both.
 */
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Menu;

/// <summary>The menu's settings panel: fire mode, sound, sensitivity and the picture choice.</summary>
internal sealed class MenuSettings(MainMenuUI owner)
{
    private const int LowTextureHalvings = 3;

    public void Open()
    {
        MenuAds.CountAction();
        owner.PlayClick();
        owner.settingPanel.Enabled = true;
        MenuAds.SwapToRectangle();
    }

    public void Close()
    {
        owner.PlayClick();
        owner.settingPanel.Enabled = false;
        MenuAds.SwapToBanner();
    }

    public void ChooseControls(int fireMode)
    {
        // An unknown mode changes neither the store nor the controls shown; only the click is
        // heard.
        if (fireMode is FireModes.Automatic or FireModes.Button)
        {
            Settings.SetInt(StoredKeys.FireMode, fireMode);
            owner.controls.Show(fireMode);
        }

        owner.PlayClick();
    }

    public void ApplySound()
    {
        Preferences.ApplyToMixer();
        owner.SoundCheckPoint.SetActive(Preferences.SoundOn);
        owner.PlayClick();
    }

    public void MarkGraphic(int index)
    {
        owner.graphicSelected.ShowOnly(index);
        owner.PlayClick();
    }

    /// <summary>
    /// True gives the full picture, despite the name: 0 halvings and no plain picture. False gives
    /// 3 halvings, the value by which Restore recognises the plain choice.
    /// </summary>
    public static void SetQualityLow(bool fullSizeTextures)
    {
        Display.TextureHalvings = fullSizeTextures ? 0 : LowTextureHalvings;
        Display.PlainPicture = !fullSizeTextures;
    }

    public void Restore()
    {
        ApplySound();
        owner.mouseSens.Value = Preferences.Sensitivity;
        ChooseControls(Settings.GetInt(StoredKeys.FireMode, FireModes.Automatic));

        // The picture settings last for the run, so the mark follows them.
        var reduced = GamePlay_Controller.changeScreenResolution ? MainMenuUI.ReducedPicture : MainMenuUI.FullPicture;
        // Plain textures take precedence over a changed resolution when both apply.
        MarkGraphic(Display.TextureHalvings == LowTextureHalvings ? MainMenuUI.PlainPicture : reduced);
    }
}
