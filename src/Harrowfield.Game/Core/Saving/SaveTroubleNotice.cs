using System.Globalization;
using Harrowfield.Engine.Storage;

namespace Harrowfield.Game.Core.Saving;

/// <summary>
/// Keeps a notice on the screen, in every scene, for as long as progress cannot be saved; says for a while which saved
/// files were set aside and where they went; and, when the player closes the game while saving fails, says what would
/// be lost before it closes.
/// </summary>
public sealed class SaveTroubleNotice : Behaviour
{
    /// <summary>How long each line about a file that was set aside stays up.</summary>
    public const double SetAsideSeconds = 10;

    /// <summary>The notice, which names the folder; hidden while saving works.</summary>
    public required Entity panel;

    /// <summary>The strip that names a file that was set aside, and its text.</summary>
    public required Entity asidePanel;

    public required Label asideText;

    /// <summary>The panel that holds a close while progress cannot be saved, and its line on what would be lost.</summary>
    public required Entity closePanel;

    public required Label lostText;

    private int asideShown;
    private int asideScene;
    private double asideSeconds;
    private DateTimeOffset? failingSince;

    public override bool RunsWhileFrozen => true;

    /// <summary>What each saved file holds, in the player's words.</summary>
    public static string Holds(string file) => file switch
    {
        SettingsStore.FileName => "coins, levels and settings",
        DataManager.WeaponStoreKey + ".json" => "weapons",
        DataManager.PlayerDataKey + ".json" => "match level",
        DataManager.GameDataKey + ".json" => "match choices",
        _ => "",
    };

    /// <summary>Closes the game after all, losing what could not be saved.</summary>
    public void QuitAnyway() => App.Quit();

    public void KeepPlaying() => closePanel.Hide();

    protected override void OnWake()
    {
        if (!Live<SaveTroubleNotice>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        Entity.KeepAcrossScenes();
        closePanel.KeepAcrossScenes();
        App.CloseHeld += HoldClose;
    }

    protected override void OnDestroy() => App.CloseHeld -= HoldClose;

    protected override void OnFrame()
    {
        var failing = Saves.Trouble is not null;
        panel.SetActive(failing);
        failingSince = failing ? failingSince ?? Running.Calendar.GetLocalNow() : null;
        ShowSetAside();
    }

    private void ShowSetAside()
    {
        asideSeconds -= Clock.RealDelta;

        // The first lines come during the title and loading screens, so a line up when a scene arrives starts over.
        if (asideScene != App.Director.LoadCount)
        {
            asideScene = App.Director.LoadCount;
            asideSeconds = asideSeconds > 0 ? SetAsideSeconds : asideSeconds;
        }

        if (asideSeconds <= 0 && asideShown < Saves.SetAsideCount)
        {
            asideText.Text = Saves.SetAside[asideShown++];
            asideSeconds = SetAsideSeconds;
        }

        asidePanel.SetActive(asideSeconds > 0);
    }

    private void HoldClose()
    {
        var lost = string.Join(", ", Saves.Unsaved.Select(Holds).Where(words => words != "").Distinct().DefaultIfEmpty("progress"));
        var since = failingSince is { } time ? $" since {time.ToString("HH:mm", CultureInfo.InvariantCulture)}" : "";
        lostText.Text = $"The changes to your {lost}{since} cannot be written to the disk. If you quit now, they are lost.";
        closePanel.Show();
    }
}
