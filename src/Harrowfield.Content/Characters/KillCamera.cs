using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters;

public static class KillCamera
{
    /// <summary>Adds the rig, switched off, that a level's controller knows as its kill camera.</summary>
    public static Entity Add(Entity parent, Camera mainCamera)
    {
        var rig = parent.AddChild("Kill camera", active: false);
        rig.Add(new Camera { Depth = 5, FieldOfView = 45, CullingMask = LayerMask.All.Without(Layers.HeldWeapon) });
        return rig.Add(new LastKillCam { mainCamera = mainCamera }).Entity;
    }
}
