namespace Harrowfield.Game.Player.Movement;

/// <summary>The rhythm of the player's steps: four curves, each about -1 to 1, that the camera and the sights scale.</summary>
public sealed class CamAndWeapAnims : Behaviour
{
    // Metres from one footfall to the next.
    private const float WalkStride = 1.9f, RunStride = 2.3f, CrouchStride = 1.3f;

    private const float FadeRate = 5;

    /// <summary>The bob is at its fullest from this speed up, in metres a second.</summary>
    private const float FullBobSpeed = 2;

    /// <summary>The share of a step by which the gun trails the body.</summary>
    private const float GunLag = 0.12f;

    public required FPSRigidBodyWalker walker;

    public Vector3 camPosAnim, camAngleAnim, weapPosAnim, weapAngleAnim;

    private float steps;
    private float strength;

    public override UpdateOrder Order => UpdateOrder.Player;

    protected override void OnFrame()
    {
        var speed = walker.grounded && walker.moving ? walker.velocity.Flat().Length() : 0;
        strength = Scalar.MoveTowards(strength, Scalar.Clamp01(speed / FullBobSpeed), FadeRate * Clock.Delta);

        var before = (int)steps;
        steps += speed * Clock.Delta / (walker.canRun ? RunStride : walker.crouched ? CrouchStride : WalkStride);
        if ((int)steps != before)
        {
            walker.footsteps.FootstepSfx();
            steps %= 2;
        }

        // The body sways once for each pair of steps and dips once for each; the gun trails it a little.
        camPosAnim = camAngleAnim = Curve(steps);
        weapPosAnim = weapAngleAnim = Curve(steps - GunLag);
    }

    private Vector3 Curve(float at)
    {
        var sway = MathF.Cos(at * MathF.PI);
        return new Vector3(sway, -MathF.Cos(at * MathF.Tau), MathF.Sin(at * MathF.PI)) * strength;
    }
}
