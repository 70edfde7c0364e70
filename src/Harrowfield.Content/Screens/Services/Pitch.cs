using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Screens.Services;

/// <summary>What a house advertisement says: a weapon, and a tip that goes with it.</summary>
internal sealed record Pitch(int WeaponNumber, string Headline, string Tip)
{
    public static IReadOnlyList<Pitch> All { get; } =
    [
        new(WeaponNumbers.Ak47, "Make every burst count", "Short bursts keep a rifle on its target."),
        new(WeaponNumbers.SniperRifle, "Own the long lanes", "Press N to change the sniper rifle's scope."),
        new(WeaponNumbers.Shotgun, "Clear the room", "The shotgun is at its best indoors."),
        new(WeaponNumbers.Carbine, "Slow the fight down", "Press T for bullet time when outnumbered."),
        new(WeaponNumbers.MachineGun, "Hold the line", "Find cover before a long reload."),
        new(WeaponNumbers.Pistol, "Never be caught empty", "Press 2: the pistol is quicker than a reload."),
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
