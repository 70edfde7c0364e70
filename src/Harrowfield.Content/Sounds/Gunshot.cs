using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>What sets one gun's report apart from another's. Pitches are in hertz and times in seconds.</summary>
/// <param name="Crack">The centre of the first sharp snap.</param>
/// <param name="Body">The centre of the bark that follows it.</param>
/// <param name="Thump">Where the blow to the chest settles.</param>
/// <param name="Blast">How long the bark and the thump last.</param>
/// <param name="Tail">How long the surroundings roll on.</param>
/// <param name="Action">The ring of the moving parts, or 0 for a gun that is worked by hand.</param>
internal sealed record Gunshot(float Crack, float Body, float Thump, float Blast, float Tail, float Action)
{
    public Track Fire(Track track)
    {
        track
            .Noise(0, 1, Hit(0.035f), Band(Crack, 0.6f))
            .Noise(0, 1, Hit(Blast), Band(new Sweep(Body * 2.5f, Body, Blast * 0.2f), 0.9f))
            .Noise(0, 0.7f, Hit(Blast * 1.2f), Low(new Sweep(Crack * 2, Body / 2, Blast * 0.4f)))
            .Tone(0, 0.8f, Hit(Blast), new Sweep(Thump * 3.2f, Thump, 0.035f))
            .Drive(3.2f)
            .Noise(0.012f, 0.2f, new Envelope(0.025f, Tail), Low(new Sweep(Body * 4, Body * 0.6f, Tail * 0.6f)))
            .Echo(0.09f + Tail * 0.07f, 0.1f)
            .Room(0.12f, Tail);
        return Action > 0 ? track.Clack(0.045f, 0.16f, Action) : track;
    }
}
