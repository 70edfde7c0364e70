using Harrowfield.Game.Enemies.Bots;

namespace Harrowfield.Game.Match.Scenery;

/// <summary>Where a bot falls, a few sparks hop out and the spent rounds of its last burst drop to the ground.</summary>
public sealed class FallSparks : Behaviour
{
    private const int Sparks = 3, Rounds = 2;
    private const float ChestHeight = 1.2f, Scatter = 0.3f, Toss = 1.5f;

    /// <summary>A round lands on its side, pointing any way.</summary>
    private const float FullTurn = 360, OnItsSide = 90;

    public required DamageAI health;
    public required Template spentRound;

    private bool fallen;

    protected override void OnFrame()
    {
        if (health.check == fallen)
        {
            return;
        }

        fallen = health.check;
        if (fallen)
        {
            Spill(Entity.Position + Vector3.UnitY * ChestHeight);
        }
    }

    private void Spill(Vector3 chest)
    {
        for (var spark = 0; spark < Sparks; spark++)
        {
            ModifiedObjectPool.instance?.SpawnPooledObj(particleAttracter.Ring, chest, Quaternion.Identity);
        }

        // Left in the world rather than on the bot, who is soon moved to a spawn point.
        for (var round = 0; round < Rounds; round++)
        {
            var spread = new Vector3(CosmeticRng.Range(-Scatter, Scatter), 0, CosmeticRng.Range(-Scatter, Scatter));
            var copy = Entity.Root.Adopt(spentRound());
            copy.SetPose(chest + spread, Rotations.FromAngles(0, CosmeticRng.Range(0f, FullTurn), OnItsSide));
            if (copy.Find<Body>() is { } body)
            {
                body.Velocity = (spread + Vector3.UnitY) * Toss;
            }
        }
    }
}
