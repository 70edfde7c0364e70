namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>Leads a squad in a wedge. While he fights, and once he is dead, each of them goes for the player.</summary>
public sealed class CaptainScript : Behaviour
{
    /// <summary>The metres between ranks, and to the side for each rank.</summary>
    private const float Spacing = 1.6f;

    public required BaseScript soldier;
    public FormationFollower[] squadMembers = [];

    protected override void OnFrame()
    {
        var isLeading = soldier.Enabled && !soldier.gun.aware;
        for (var i = 0; i < squadMembers.Length; i++)
        {
            var place = new Vector3(i % 2 == 0 ? 1 : -1, 0, -1) * (i / 2 + 1) * Spacing;
            squadMembers[i].Follow(isLeading ? Entity.PointToWorld(place) : null);
        }
    }
}
