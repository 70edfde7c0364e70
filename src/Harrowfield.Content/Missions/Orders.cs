using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Missions;

/// <summary>The words that missions are written in. Every text is the name of a place or a route of the map.</summary>
public static partial class Orders
{
    private const float EscortDistance = 3;

    public static Posting Watch(string post) => site => site.AddSoldier(SoldierPlan.Watch, site.Places[post]);

    public static Posting Kneel(string post) =>
        site => site.AddSoldier(SoldierPlan.Watch with { Kneels = true }, site.Places[post]);

    public static Posting Lookout(string post) => site => site.AddSoldier(SoldierPlan.Lookout, site.Places[post]);

    public static Posting Hunt(string from) => site => site.AddSoldier(SoldierPlan.Hunter, site.Places[from]);

    public static Posting Strafe(string post) => site => site.AddSoldier(SoldierPlan.Strafer, site.Places[post]);

    public static Posting Patrol(string route) => site =>
    {
        // Backwards, because a route's first stop is its area's chief post, where a watch often stands.
        MapPlace[] stops = [.. site.Places.Routes[route].Reverse()];
        return site.AddSoldier(SoldierPlan.Patrol([.. stops.Select(stop => stop.Position)]), stops[0]);
    };

    /// <summary>Runs from one place to another, and fights from there.</summary>
    public static Posting RunTo(string cover, string from) =>
        site => site.AddSoldier(SoldierPlan.CoverRun(site.Places[from].Position, site.Places[cover].Position), site.Places[from]);

    /// <summary>An explosive drum, so many metres to the right of a place.</summary>
    public static Fixture Drum(string place, float right = 1.6f) => site => site.AddProp(ExplosiveDrum.Build(), place, right);

    /// <summary>A comrade who waits beside a gated mission's first gate, and follows the player from there on.</summary>
    public static Fixture Escort(string place) => site =>
    {
        var comrade = site.AddProp(SoldierTemplate.Friend(), place, ahead: 2).Get<AI>();
        comrade.pickNextDestDist = EscortDistance;
        site.Level.FindBelow<WavesSpawnerTrigger>()!.enterEvents += comrade.CommandNPC;
    };

    /// <summary>A comrade who leads the way from stop to stop.</summary>
    public static Fixture Guide(params string[] stops) =>
        site => site.Level.AddGuide([.. stops.Select(stop => site.Places[stop].Position)]);
}
