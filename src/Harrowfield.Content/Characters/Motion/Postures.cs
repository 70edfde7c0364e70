namespace Harrowfield.Content.Characters.Motion;

/// <summary>The postures that clips start from and come back to.</summary>
internal static class Postures
{
    /// <summary>On guard, the gun low across the body.</summary>
    public static Posture Ready { get; } = new()
    {
        Hips = new(new(0, 0.962f, 0), new(0, 14, 0)),
        Trunk = new(2, 18, 0),
        Gun = new(new(0.13f, 0.04f, 0.24f), new(24, -38, 8)),
        LeftAnkle = new(new(-0.14f, 0.09f, 0.09f), new(0, -6, 0)),
        RightAnkle = new(new(0.15f, 0.09f, -0.08f), new(0, 28, 0)),
    };

    /// <summary>The gun carried high across the chest, for running.</summary>
    public static Posture Carry { get; } = Ready with
    {
        Trunk = new(4, 12, 0),
        Gun = new(new(0.16f, 0.02f, 0.24f), new(-16, -56, 0)),
    };

    public static Posture Aiming { get; } = new()
    {
        Hips = new(new(0, 0.925f, -0.02f), new(4, 32, 0)),
        Trunk = new(10, 36, 4),
        Gaze = new(8, 2, -9),
        Gun = new(new(0.125f, 0.225f, 0.29f)),
        LeftAnkle = new(new(-0.13f, 0.09f, 0.22f), new(0, 10, 0)),
        RightAnkle = new(new(0.17f, 0.09f, -0.2f), new(0, 52, 0)),
        Aim = 1,
    };

    /// <summary>Aiming from the right knee.</summary>
    public static Posture Kneeling { get; } = Aiming with
    {
        Hips = new(new(0.02f, 0.53f, -0.1f), new(4, 28, 0)),
        Trunk = new(13, 36, 4),
        LeftAnkle = new(new(-0.11f, 0.09f, 0.33f), new(0, 8, 0)),
        RightAnkle = new(new(0.05f, 0.19f, -0.38f), new(68, 20, 0)),
    };

    /// <summary>Feet first along the ground, leaning back on the left hand.</summary>
    public static Posture Sliding { get; } = new Posture
    {
        Hips = new(new(0, 0.24f, -0.1f), new(-52, -8, 12)),
        Trunk = new(-30, -10, 10),
        Gaze = new(4, 0, 0),
        Gun = new(new(0.25f, 0.12f, 0.22f), new(-22, -8, 0)),
        LeftAnkle = new(new(-0.06f, 0.1f, 0.2f), new(-10, -65, 0)),
        RightAnkle = new(new(0.15f, 0.12f, 0.7f), new(-55, 10, 0)),
        Stride = 0,
    }.Reaching(new(-0.4f, -0.28f, -0.28f));

    /// <summary>At ease for a portrait, chest out and the gun clear of the face.</summary>
    public static Posture Proud { get; } = new()
    {
        Hips = new(new(0.015f, 0.966f, 0), new(0, 8, 2)),
        Trunk = new(-2, 10, -1),
        Gaze = new(1, -4, 0),
        Gun = new(new(0.14f, 0.02f, 0.235f), new(26, -62, 6)),
        LeftAnkle = new(new(-0.18f, 0.09f, 0.06f), new(0, -16, 0)),
        RightAnkle = new(new(0.15f, 0.09f, -0.03f), new(0, 20, 0)),
    };
}
