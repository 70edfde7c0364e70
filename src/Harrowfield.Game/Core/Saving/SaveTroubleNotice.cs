namespace Harrowfield.Game.Core.Saving;

/// <summary>Keeps a notice on the screen, in every scene, for as long as progress cannot be saved.</summary>
public sealed class SaveTroubleNotice : Behaviour
{
    /// <summary>The notice, which names the folder; hidden while saving works.</summary>
    public required Entity panel;

    public override bool RunsWhileFrozen => true;

    protected override void OnWake()
    {
        if (!Live<SaveTroubleNotice>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        Entity.KeepAcrossScenes();
    }

    protected override void OnFrame() => panel.SetActive(Saves.Trouble is not null);
}
