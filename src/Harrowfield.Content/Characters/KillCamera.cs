using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters;

public static class KillCamera
{
    /// <summary>The rig faces the wound. The lens looks a little lower, so that the body falls within the picture.</summary>
    private const float LensDip = 8;

    /// <summary>Adds the rig, switched off, that a level's controller knows as its kill camera.</summary>
    public static Entity Add(Entity parent, Camera mainCamera)
    {
        var rig = parent.AddChild("Kill camera", active: false);
        var lens = rig.AddChild("Lens");
        lens.LocalAngles = new Vector3(LensDip, 0, 0);
        lens.Add(new Camera { Depth = 5, FieldOfView = 50, CullingMask = Layers.World });
        return rig.Add(new LastKillCam { mainCamera = mainCamera }).Entity;
    }
}
