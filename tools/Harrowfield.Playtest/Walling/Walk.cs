namespace Harrowfield.Playtest.Walling;

/// <summary>
/// What became of a walk: there, held still on the way, or lost, where the ground's map promised a way that the body
/// does not fit.
/// </summary>
internal enum Walk
{
    Arrived,
    Held,
    Lost,
}
