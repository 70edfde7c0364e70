/*
 * Builds a bare 80 by 80 test ground from the game's real services and templates, so bot tests can
 * place bots, a player and routes without a match. The constructor lays colliders, navigation and
 * the difficulty ladder on one scenery entity, and the spawning methods then rely on these. Tests
 * own the instance and advance it through the base class.
 */
using Harrowfield.Content;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Player;

namespace Harrowfield.Tests.Game.Enemies.Bots;

/// <summary>Open ground with the game's own bots on it, and no match to run them.</summary>
public sealed class BotYard : TestApp
{
    private readonly Entity scenery;
    private readonly Template enemy;

    public BotYard(params (Vector3 Centre, Vector3 Size)[] walls)
        : base(GameApp.CreateWithServices(new AppSetup()))
    {
        Step();
        // The floor is 1 thick and centred at -0.5, so its top lies at height 0, level with the
        // default bot position.
        scenery = Spawn("Scenery");
        foreach (var (centre, size) in walls.Append((new(0, -0.5f, 0), new(80, 1, 80))))
        {
            scenery.Add(new BoxCollider { Centre = centre, Size = size });
        }

        scenery.Add(new NavSurface { Agents = Walkers.Size });
        Ladder = BotTemplates.AddDifficulty(scenery);
        enemy = BotTemplates.Enemies(Ladder)[0];
    }

    public AIDifficultyLevel Ladder { get; }

    /// <summary>A bot that faces +Z, has had its first frame and is not protected.</summary>
    public TdmAI Bot(int team, Vector3 position = default, Action<TdmAI>? setUp = null)
    {
        var bot = team == Target.PlayerTeam ? BotTemplates.Ally() : enemy();
        var brain = bot.Get<TdmAI>();
        (bot.Position, brain.myTargetComponent.teamId, brain.myDamageAIComponent.invincibleWaitTime) = (position, team, 0);
        // The callback runs before the bot is shown and stepped, so its settings are in place for
        // the first frame.
        setUp?.Invoke(brain);
        bot.Show();
        Step();
        return brain;
    }

    public FPSPlayer Player(Vector3 position)
    {
        Templates.Spawn(PlayerTemplate.Build, position, Quaternion.Identity);
        Step(2);
        return FPSPlayer.instance!;
    }

    public WanderPoints Route(params Vector3[] points) =>
        scenery.Add(new WanderPoints { wanderingpoints = [.. points.Select(point => scenery.AddChild("Point", point))] });
}
