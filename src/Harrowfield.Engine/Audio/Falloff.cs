namespace Harrowfield.Engine.Audio;

/// <summary>How a sound fades between its source's minimum and maximum distance.</summary>
public enum Falloff
{
    /// <summary>Quickly at first and then slowly, as in open air.</summary>
    Natural,
    Linear,
}
