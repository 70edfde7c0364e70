using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps;

namespace Harrowfield.Playtest.Touring;

/// <summary>The town's shop signs from 30 m, at the player's field of view, where their letters are a few pixels high.</summary>
internal static class SignStops
{
    private const float Distance = 30, EyeHeight = 1.7f;

    private static readonly (string Name, Vector3 Sign, Vector3 Facing)[] Signs =
    [
        ("bakery", new(-2, 3.1f, -16.5f), -Vector3.UnitX),
        ("post-office", new(14, 3.1f, -22), -Vector3.UnitZ),
    ];

    public static IEnumerable<TourStop> All => [new("signs-30m", Visit)];

    private static void Visit(Visit visit)
    {
        DataManager.Current.gameData.CurrentEnv = CurrentFpsEnvironment.fpsEnvDay;
        GameMap.Of(CurrentFpsEnvironment.fpsEnvDay).Template.Spawn();
        visit.Step(2);
        foreach (var (name, sign, facing) in Signs)
        {
            visit.Look(ClearEye(sign, facing), sign, PlayerTemplate.FieldOfView);
            visit.Step();
            visit.Shoot(name);
        }
    }

    /// <summary>An eye at standing height, 30 m out in front of the sign, that sees it over nothing.</summary>
    private static Vector3 ClearEye(Vector3 sign, Vector3 facing)
    {
        var best = (Eye: Vector3.Zero, Reach: 0f);
        for (var turn = -50; turn <= 50; turn += 5)
        {
            var eye = sign + Rotations.FromYaw(turn).Turn(facing) * Distance;
            eye.Y = EyeHeight;
            var target = sign + facing * 0.2f;
            var reach = Physics.Linecast(eye, target, out var hit, LayerMask.Of(Layers.Scenery), triggers: false)
                ? hit.Distance
                : float.MaxValue;
            if (reach > best.Reach)
            {
                best = (eye, reach);
            }
        }

        return best.Reach > Distance - 1 ? best.Eye : throw new InvalidOperationException("No clear line of 30 m to the sign.");
    }
}
