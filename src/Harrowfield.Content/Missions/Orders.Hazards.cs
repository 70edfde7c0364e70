using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Hazards;
using Harrowfield.Content.Screens.Level;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Missions;

// What the later missions add: cover soldiers, squads, mounted guns, mines and barricades.
public static partial class Orders
{
    private const float LongestDrive = 16;
    private const float AmbushRadius = 7;
    private const int SquadFollowers = 2;

    /// <summary>Runs to a place and fires volleys from it.</summary>
    public static Posting Gunner(string cover, string from) =>
        site => site.AddSoldier(CoverSoldierTemplate.Gunner(Route(site, cover)), site.Places[from]);

    /// <summary>Runs to the first of the places, and to another of them after each magazine.</summary>
    public static Posting Skirmish(string from, params string[] covers) =>
        site => site.AddSoldier(CoverSoldierTemplate.Skirmisher(Route(site, covers[0]), Route(site, covers)), site.Places[from]);

    /// <summary>A squad that sets out from one place when the player comes near another.</summary>
    public static Fixture Ambush(string near, string from) => site =>
    {
        var squad = site.AddProp(SquadTemplate.Build(SquadFollowers), from);
        squad.Hide();
        squad.Add(new HiddenEntrance());
        var trap = site.Places[near].Mark(site.Level);
        trap.Layer = Layers.Triggers;
        trap.Add(new SphereCollider { Radius = AmbushRadius, IsTrigger = true });
        trap.Add(new MonsterTrigger { npcsToTrigger = [squad] });
        Advice.Give(site.Level, "Commandos in amber lie in wait. They are no part of your target.");
    };

    /// <summary>A standing gun that guards the way its place faces.</summary>
    public static Fixture Sentry(string place) => site =>
    {
        site.AddProp(SentryGun.Build(), place);
        Advice.Give(site.Level, "Sentry guns cannot be destroyed. Use cover and get round them.");
    };

    /// <summary>A gun carrier that patrols as much of the road through a parking place as is clear.</summary>
    public static Fixture Carrier(string parking) => site =>
    {
        var place = site.Places[parking];
        var ends = site.Level.AddRoute(End(place.Forward), End(-place.Forward));
        site.Level.Adopt(GunCarrier.Build(ends.wayPoints)).SetPose(place.Position, place.Rotation);
        Advice.Give(site.Level, "A gun carrier is on patrol. Its armour is too thick: keep away.");

        Vector3 End(Vector3 direction) => place.Position + direction * GunCarrier.Room(place.Position, direction, LongestDrive);
    };

    /// <summary>Three mines in a row across a place.</summary>
    public static Fixture Mines(string place) => site =>
    {
        for (var i = -1; i <= 1; i++)
        {
            site.AddProp(Mine.Build(), place, i * Mine.Spacing).LocalPosition += Vector3.UnitY * 0.5f;
        }

        Advice.Give(site.Level, "The blue mines are ours. Let the enemy come over them.");
    };

    /// <summary>A barricade beside a place, facing the same way.</summary>
    public static Fixture Planks(string place, float right = 0, float ahead = 2) =>
        site => site.AddProp(Barricade.Build(), place, right, ahead);

    private static WaypointGroup Route(MissionSite site, params string[] stops) =>
        site.Level.AddRoute([.. stops.Select(stop => site.Places[stop].Position)]);
}
