namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>Steps through the cameras of a rig, which are its children.</summary>
public sealed class SpectatorCameras(Entity rig)
{
    private int camCounter;

    public Entity? currentActiveCamera { get; private set; }

    public void ChangeCam()
    {
        foreach (var camera in rig.Children)
        {
            camera.Hide();
        }

        currentActiveCamera = rig.Children[camCounter];
        currentActiveCamera.Show();
        camCounter = (camCounter + 1) % rig.Children.Length;
    }
}
