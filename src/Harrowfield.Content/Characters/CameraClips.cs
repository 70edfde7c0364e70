using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Content.Characters;

/// <summary>
/// The small movements of the player's head. Each clip is a push on pitch, yaw and roll; a steady push of 1 holds the
/// camera about five degrees off.
/// </summary>
public static class CameraClips
{
    public const string Target = "Push";

    public static AnimatorGraph Graph { get; } = new GraphBuilder()
        .Triggered(CameraMoves.Idle, null)
        .Move(CameraMoves.Jump, (0.1f, new(-0.25f, 0, 0.05f)), (0.35f, default))
        .Move(CameraMoves.Land, (0.08f, new(0.55f, 0, -0.1f)), (0.22f, new(-0.1f, 0, 0)), (0.4f, default))
        .Move(CameraMoves.Switch, (0.2f, new(0.12f, 0.05f, 0.12f)), (0.6f, default))
        .Move(CameraMoves.ReloadPistol, (0.3f, new(0.12f, 0, 0.15f)), (0.9f, new(-0.08f, 0, -0.08f)), (1.4f, default))
        .Move(CameraMoves.ReloadRifle, (0.4f, new(0.2f, -0.08f, 0.25f)), (1.3f, new(-0.1f, 0.05f, -0.15f)), (2, default))
        .Move(CameraMoves.ReloadCompact, (0.35f, new(0.15f, -0.05f, 0.2f)), (1.1f, new(-0.08f, 0.05f, -0.1f)), (1.7f, default))
        .Move(CameraMoves.SwingLeft, (0.15f, new(-0.2f, 0.4f, -0.3f)), (0.35f, new(0.3f, -0.7f, 0.5f)), (0.75f, default))
        .Move(CameraMoves.SwingRight, (0.15f, new(-0.2f, -0.4f, 0.3f)), (0.35f, new(0.3f, 0.7f, -0.5f)), (0.75f, default))
        .Build();

    private static GraphBuilder Move(this GraphBuilder graph, string name, params (float Time, Vector3 Push)[] keys) =>
        graph.Triggered(
            name, new ClipBuilder(keys[^1].Time).Move(Target, [(0, default), .. keys]).Build(), then: CameraMoves.Idle);
}
