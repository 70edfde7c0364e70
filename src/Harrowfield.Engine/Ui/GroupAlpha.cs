namespace Harrowfield.Engine.Ui;

/// <summary>Fades its object and everything below it.</summary>
public sealed class GroupAlpha : Widget
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    internal override void Affect(ref UiFrame frame) => frame.Alpha *= Alpha;
}
