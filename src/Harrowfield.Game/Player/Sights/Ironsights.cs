namespace Harrowfield.Game.Player.Sights;

public sealed class Ironsights : Behaviour
{
    public bool reloading;
    public float side, jumpAmt;
    public Vector3 camPositionBobAmt, camAngleBobAmt;
}
