namespace Harrowfield.Content.Art;

/// <summary>How a mesh is framed and lit for a picture. The view has no perspective and fits the subject by itself.</summary>
public sealed record PictureView(int Width, int Height)
{
    /// <summary>The camera's pitch, yaw and roll. At zero it looks along Z, at the subject's back.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>The box to fit into the picture, such as a figure's head and shoulders. Without one, the whole mesh.</summary>
    public (Vector3 Min, Vector3 Max)? Frame { get; init; }

    /// <summary>The share of the picture kept clear on each side.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>Towards the key light, as the camera sees it: X right, Y up, Z away.</summary>
    public Vector3 Light { get; init; } = new(-0.35f, 0.8f, -0.5f);

    public float Brightness { get; init; } = 1;
}
