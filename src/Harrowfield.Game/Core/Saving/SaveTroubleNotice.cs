namespace Harrowfield.Game.Core.Saving;

/// <summary>Stays on the screen, in every scene, while progress cannot be saved, and names the folder to look at.</summary>
public sealed class SaveTroubleNotice : Behaviour
{
    /// <summary>The notice, hidden while saving works.</summary>
    public required Entity panel;

    public required Label folderText;

    public override bool RunsWhileFrozen => true;

    protected override void OnWake()
    {
        if (!Live<SaveTroubleNotice>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        Entity.KeepAcrossScenes();
        folderText.Text = Saves.Path ?? "";
    }

    protected override void OnFrame() => panel.SetActive(Saves.Trouble is not null);
}
