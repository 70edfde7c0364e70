namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>How dangerous a soldier is, and the uniform that shows it. A hit always does little: the danger is in many.</summary>
/// <param name="Inaccuracy">The greatest error of aim along each axis, in metres.</param>
/// <param name="Burst">The fewest shots in a burst.</param>
/// <param name="ShotGap">Seconds between the shots of a burst.</param>
/// <param name="Rest">Seconds added between bursts.</param>
/// <param name="Reach">Multiplies the ranges at which he sees the player and opens fire.</param>
public sealed record Skill(Outfit Outfit, float Inaccuracy, int Burst, float ShotGap, float Rest, float Reach, float RunSpeed)
{
    /// <summary>The levels from which each kind is met.</summary>
    public const int FirstRegular = 4, FirstVeteran = 13;

    public static Skill Recruit { get; } =
        new(Outfits.Raider, Inaccuracy: 0.4f, Burst: 7, ShotGap: 0.11f, Rest: 0.5f, Reach: 1, RunSpeed: 3.8f);

    public static Skill Regular { get; } =
        new(Outfits.Trooper, Inaccuracy: 0.26f, Burst: 10, ShotGap: 0.09f, Rest: 0.2f, Reach: 1.35f, RunSpeed: 4.3f);

    public static Skill Veteran { get; } =
        new(Outfits.Enforcer, Inaccuracy: 0.2f, Burst: 13, ShotGap: 0.08f, Rest: 0.1f, Reach: 1.6f, RunSpeed: 4.8f);

    /// <summary>The soldiers who open a campaign level.</summary>
    public static Skill At(int level) => level >= FirstVeteran ? Veteran : level >= FirstRegular ? Regular : Recruit;
}
