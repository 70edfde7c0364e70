using Harrowfield.Game.Player;

namespace Harrowfield.Content.Characters;

/// <summary>An agent that stands wherever the living player does, so that others walk round them as round each other.</summary>
public sealed class PlayerRoom(FPSPlayer player, NavAgent agent) : Behaviour
{
    /// <summary>Wider than the body, since a passing soldier's elbows reach beyond its own agent.</summary>
    private const float Radius = 0.9f;

    public static void Add(FPSPlayer player)
    {
        var room = player.Root.AddChild("Room");
        room.Add(new PlayerRoom(player, room.Add(new NavAgent { Radius = Radius })));
    }

    protected override void OnFrame() => (Entity.Position, agent.Enabled) = (player.Feet, player.IsAlive);
}
