namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>How dangerous a soldier is, and the uniform that shows it.</summary>
/// <param name="Inaccuracy">The greatest error of aim along each axis, in metres.</param>
/// <param name="Burst">The fewest shots in a burst.</param>
/// <param name="Rest">Seconds added between bursts.</param>
public sealed record Skill(Outfit Outfit, float Inaccuracy, int Burst, float Rest, float RunSpeed)
{
    public static Skill Recruit { get; } = new(Outfits.Raider, Inaccuracy: 0.55f, Burst: 5, Rest: 0.6f, RunSpeed: 3.8f);
    public static Skill Regular { get; } = new(Outfits.Trooper, Inaccuracy: 0.44f, Burst: 7, Rest: 0.6f, RunSpeed: 4.3f);
    public static Skill Veteran { get; } = new(Outfits.Enforcer, Inaccuracy: 0.33f, Burst: 11, Rest: 0.7f, RunSpeed: 4.8f);
}
