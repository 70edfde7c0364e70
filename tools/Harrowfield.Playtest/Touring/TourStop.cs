namespace Harrowfield.Playtest.Touring;

/// <summary>One stop of the tour. Unless it takes pictures itself, one is taken under its name when it ends.</summary>
internal sealed record TourStop(string Name, Action<Visit> Play);
