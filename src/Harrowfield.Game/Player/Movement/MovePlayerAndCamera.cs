namespace Harrowfield.Game.Player.Movement;

public static class MovePlayerAndCamera
{
    /// <summary>Stands the player on a spawn point, facing the way it faces.</summary>
    public static void StandAt(this FPSPlayer player, Entity point) => player.MovePlayer(
        point.Position + Vector3.UnitY * (player.FPSWalkerComponent.tuning.standingCapsuleheight / 2), point.Forward.Yaw());

    /// <summary>Puts the body's centre at a place and points the view, with no glide, no fall and idle hands.</summary>
    public static void MovePlayer(this FPSPlayer player, Vector3 position, float camYaw, float camPitch = 0)
    {
        var (walker, look) = (player.FPSWalkerComponent, player.MouseLookComponent);
        player.zoomed = false;
        player.WeaponBehaviorComponent.StandDown();
        player.PlayerWeaponsComponent.CancelOffhandThrow();
        player.CameraControlComponent.movingTime = look.playerMovedTime = Clock.Time;
        player.Entity.Position = position;
        walker.body.Velocity = default;
        walker.Flight.Reset();

        look.Entity.SetPose(position + Vector3.UnitY * walker.tuning.standingCamHeight, Rotations.FromAngles(camPitch, camYaw));
        (look.rotationX, look.rotationY, look.recoilX, look.recoilY) = (look.Entity.LocalAngles.Y, -camPitch, 0, 0);
    }
}
