using Harrowfield.Content.Sounds;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>A button's click. Its source lasts for the run, because many buttons hide themselves or end their scene.</summary>
public sealed class ClickSound(SoundSource source) : Component
{
    public static void Play() => (Live<ClickSound>.Instance ??= Make()).Sound();

    private static ClickSound Make()
    {
        var entity = new Entity("Click Sound");
        entity.KeepAcrossScenes();
        entity.Show();
        return entity.Add(
            new ClickSound(entity.Add(new SoundSource { Clip = InterfaceSounds.Click, Group = SoundGroups.Effects })));
    }

    private void Sound() => source.Play();
}
