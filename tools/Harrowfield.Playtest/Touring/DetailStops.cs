using Harrowfield.Content.Maps;

namespace Harrowfield.Playtest.Touring;

/// <summary>Near looks at the pieces whose finish shows first: vehicles, shadow edges, ledges and far lettering.</summary>
internal static class DetailStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("detail-day", visit => Around(visit, CurrentFpsEnvironment.fpsEnvDay,
        [
            // The lorry on the south road, from behind and from its side.
            ("truck-back", At(-5.8f, -39, -6, new(1.6f, 2.1f, -9)), At(-5.8f, -39, -6, new(0, 1.9f, -3.3f))),
            ("truck-side", At(-5.8f, -39, -6, new(6, 1.8f, -4)), At(-5.8f, -39, -6, new(0, 1.6f, -0.5f))),
            ("car-front", At(-5.2f, -16, 3, new(2.8f, 1.5f, 4.2f)), At(-5.2f, -16, 3, new(0, 0.8f, 0))),
            ("car-side", At(-5.2f, -16, 3, new(4.2f, 1.2f, -1)), At(-5.2f, -16, 3, new(0, 0.8f, 0))),
            ("wall-shadow", new(-8, 1.7f, -8), new(-1, 2.5f, -17)),
            ("sign-far", new(-14, 1.8f, 0), new(-2, 3, -16.5f)),
        ])),
        new("detail-night", visit => Around(visit, CurrentFpsEnvironment.fpsEnvNight,
        [
            ("ledges", new(-8, 1.7f, -8), new(-1, 4, -17)),
            ("sign-far", new(-14, 1.8f, 0), new(-2, 3, -16.5f)),
            ("street", new(-5, 1.8f, -45), new(-5, 2.5f, 0)),
        ])),
        new("detail-desert", visit => Around(visit, CurrentFpsEnvironment.desert,
        [
            // Where the first mission begins, looking each way.
            ("start-ahead", new(0, 1.8f, -46), new(0, 1.8f, -36)),
            ("start-left", new(0, 1.8f, -46), new(-10, 1.8f, -44)),
            ("start-right", new(0, 1.8f, -46), new(10, 1.8f, -44)),
            ("start-back", new(0, 1.8f, -46), new(0, 1.8f, -56)),
            ("start-up", new(0, 1.8f, -46), new(3, 6, -38)),
            ("road", new(-1.5f, 1.8f, -37), new(0, 2.5f, -14)),
            ("tower", new(4, 1.8f, -41), new(10, 4.5f, -37)),
            ("gate", new(0, 1.8f, -21), new(0, 3.5f, -12)),
            ("truck-back", At(1.6f, -31, -8, new(1.6f, 2.1f, -9)), At(1.6f, -31, -8, new(0, 1.9f, -3.3f))),
        ])),
    ];

    /// <summary>A point given in the frame of a piece placed at (x, z) and turned by the yaw.</summary>
    private static Vector3 At(float x, float z, float yaw, Vector3 local) =>
        new Vector3(x, 0, z) + Rotations.FromYaw(yaw).Turn(local);

    private static void Around(Visit visit, CurrentFpsEnvironment environment, (string Name, Vector3 From, Vector3 To)[] looks)
    {
        GameMap.Of(environment).Template.Spawn();
        foreach (var (name, from, to) in looks)
        {
            visit.Look(from, to, 60);
            visit.Step();
            visit.Shoot(name);
        }
    }
}
