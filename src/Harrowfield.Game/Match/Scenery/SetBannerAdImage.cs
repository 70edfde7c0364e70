namespace Harrowfield.Game.Match.Scenery;

/// <summary>Hides the picture on a banner on a device that has too little memory to show one.</summary>
public sealed class SetBannerAdImage : Behaviour
{
    protected override void OnFirstRun() => Entity.SetActive(Device.MemoryMb >= Disable_CheckDevice.LittleMemoryMb);
}
