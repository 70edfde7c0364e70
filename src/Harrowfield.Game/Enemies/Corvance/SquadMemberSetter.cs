/*
 * Hands over the followers on waking; their order matters, because CaptainScript derives each
 * place from the index.
 */
namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>Gives a captain his squad.</summary>
public sealed class SquadMemberSetter : Component
{
    public required CaptainScript captain;
    public required FormationFollower[] squadMembers;

    protected override void OnWake() => captain.squadMembers = squadMembers;
}
