namespace Harrowfield.Game.Player.Effects;

/// <summary>Hides a pooled audio object once its clip is over.</summary>
public sealed class TempAudioTimer : Behaviour
{
    public required SoundSource aSource;

    private float endTime;

    public void Play()
    {
        aSource.Play();
        endTime = Clock.Time + (aSource.Clip?.Length ?? 0);
    }

    protected override void OnFrame() => Entity.SetActive(Clock.Time < endTime);
}
