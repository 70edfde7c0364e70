namespace Harrowfield.Engine.Timing;

/// <summary>The one object that decides how fast game time runs against real time.</summary>
public interface ITimeScaleOwner
{
    /// <summary>Game seconds for each real second; below 0 counts as 0.</summary>
    float Scale { get; }
}
