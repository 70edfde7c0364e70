/*
 * Gives the menu's buttons handlers without parameters, each playing its own clip through the one
 * shared audioSource. No state is kept between calls, so they can come in any order.
 */
namespace Harrowfield.Game.Menu.Widgets;

/// <summary>The sounds of the menu's buttons.</summary>
public sealed class MenuSoundManager : Behaviour
{
    public required SoundSource audioSource;
    public required SoundClip clickSound;
    public required SoundClip BackBtnSound;
    public required SoundClip StartBtnSound;
    public required SoundClip ModeSelectionSound;

    public void ClickBtnSound() => audioSource.PlayOneShot(clickSound);

    public void BackBtnSoundFunc() => audioSource.PlayOneShot(BackBtnSound);

    public void StartBtnSoundFunc() => audioSource.PlayOneShot(StartBtnSound);

    public void ModeSelectionSoundFunc() => audioSource.PlayOneShot(ModeSelectionSound);
}
