using Harrowfield.Content.Weapons;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Screens.Services;

/// <summary>What a house advertisement says: a weapon, and a tip that goes with it.</summary>
internal sealed record Pitch(int WeaponNumber, string Headline, string Tip)
{
    /// <summary>The weapons whose definitions give a pitch, in their turns.</summary>
    public static IReadOnlyList<Pitch> All { get; } =
    [
        .. WeaponTable.All.Where(weapon => weapon.Pitch is not null).OrderBy(weapon => weapon.Pitch!.Turn)
            .Select(weapon => new Pitch(weapon.Number, weapon.Pitch!.Headline, weapon.Pitch.Tip)),
    ];

    public Sprite Picture { get; } = new(() => WeaponPictures.Shaded(WeaponNumber));
    public Sprite Outline { get; } = new(() => WeaponPictures.Silhouette(WeaponNumber));
}

/// <summary>Puts the next pitch on a card each time the card comes up.</summary>
internal sealed class PitchRota(int first, Action<Pitch> show) : Component
{
    private int next = first;

    protected override void OnEnable() => show(Pitch.All[next++ % Pitch.All.Count]);
}
