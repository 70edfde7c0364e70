namespace Harrowfield.Game.Player.Sights;

public sealed class ZoomButton
{
    public float zoomStopTime;

    public void Update(FPSPlayer player)
    {
    }
}
