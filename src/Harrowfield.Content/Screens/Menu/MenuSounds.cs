/*
 * Keeps one sound source and its manager on a child of the scene's root, and wires buttons to
 * them. Back, Start and Choice silence a button's usual sound, add the manager's own for that kind
 * of click, and return the button so that the caller can chain its action. Tick and Reward play at
 * once, without a button.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>Gives the menu's buttons their sounds, from one source that outlasts the panels they close.</summary>
internal sealed class MenuSounds
{
    private readonly MenuSoundManager manager;

    public MenuSounds(Entity root)
    {
        var holder = root.AddChild("Menu Sounds");
        Source = holder.Add(new SoundSource { Group = SoundGroups.Effects });
        manager = holder.Add(new MenuSoundManager
        {
            audioSource = Source,
            clickSound = InterfaceSounds.Click,
            BackBtnSound = InterfaceSounds.Back,
            StartBtnSound = InterfaceSounds.Start,
            ModeSelectionSound = InterfaceSounds.Select,
        });
    }

    public SoundSource Source { get; }

    public Button Back(Button button) => button.Silent().OnClick(manager.BackBtnSoundFunc);

    public Button Start(Button button) => button.Silent().OnClick(manager.StartBtnSoundFunc);

    public Button Choice(Button button) => button.Silent().OnClick(manager.ModeSelectionSoundFunc);

    public void Tick() => manager.ClickBtnSound();

    /// <summary>
    /// Goes straight to the shared source, as the manager is given no clip for rewards.
    /// </summary>
    public void Reward() => Source.PlayOneShot(Jingles.Reward);
}
