namespace Harrowfield.Game.Match.Scenery;

/// <summary>Plays a sound on its object's source whenever an emitter gains particles.</summary>
public sealed class ParticleSound : Behaviour
{
    public required ParticleEmitter emitter;
    public required SoundClip OnBirthSound;

    private int particleNum;

    protected override void OnFrame()
    {
        if (emitter.Count > particleNum)
        {
            Entity.Get<SoundSource>().PlayOneShot(OnBirthSound);
        }

        particleNum = emitter.Count;
    }
}
