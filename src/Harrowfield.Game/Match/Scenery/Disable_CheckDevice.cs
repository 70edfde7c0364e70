namespace Harrowfield.Game.Match.Scenery;

/// <summary>Hides ornaments on a device with little memory, and shows them on any other.</summary>
public sealed class Disable_CheckDevice : Behaviour
{
    internal const int LittleMemoryMb = 1100;

    public required Entity[] offFor1GB;

    protected override void OnFirstRun() =>
        Array.ForEach(offFor1GB, static ornament => ornament.SetActive(Device.MemoryMb > LittleMemoryMb));
}
