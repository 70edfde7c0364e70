/*
 * Builds the kill camera as two entities: a rig that LastKillCam flies, and under it a lens with
 * the camera that KillLens aims.
 */
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters;

public static class KillCamera
{
    private const float SpeedIn = 70, SpeedBack = 60;

    /// <summary>Adds the rig, switched off, that a level's controller knows as its kill camera.</summary>
    public static Entity Add(Entity parent, Camera mainCamera)
    {
        var flight = parent.AddChild("Kill camera", active: false).Add(new LastKillCam
        {
            mainCamera = mainCamera,
            forwardSpeed = SpeedIn,
            backwardSpeed = SpeedBack,
        });
        // Kept apart from the rig so that KillLens can lean it by local position without
        // disturbing the flight.
        var lens = flight.Entity.AddChild("Lens");
        lens.Add(new Camera { Depth = 5, FieldOfView = 45, CullingMask = Layers.World });
        lens.Add(new KillLens(flight));
        return flight.Entity;
    }
}
