/*
 * Condenses the state of a running game into five hashes, so that two runs can be compared frame
 * by frame and the first difference traced to a concern. Take walks the live objects through
 * Director.All and feeds their values into one Hash per concern, and DifferencesFrom names the
 * concerns whose hashes disagree. A hash depends on the order of its values, so two runs agree
 * only if they list their objects in the same order.
 */
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Weapons;
using Health = Harrowfield.Game.Enemies.Quorvale.Health;

namespace Harrowfield.Tests.Support;

/// <summary>What decides a game at one frame, hashed by concern, so that two runs can be compared as they go.</summary>
public readonly record struct Fingerprint(int Frame, ulong Bodies, ulong Health, ulong Ammunition, ulong Scores, ulong Chance)
{
    /// <summary>Hashes the running application's world as it stands now.</summary>
    public static Fingerprint Take(int frame)
    {
        var bodies = new Hash();
        foreach (var body in Director.All<Body>())
        {
            bodies.Add(body.Entity.IsActive).Add(body.Position).Add(body.Entity.Rotation).Add(body.Velocity);
        }

        // Walkers led by the navigation move without a simulated body.
        foreach (var agent in Director.All<NavAgent>())
        {
            bodies.Add(agent.Entity.IsActive).Add(agent.Entity.Position).Add(agent.Entity.Rotation);
        }

        var health = new Hash();
        Director.All<FPSPlayer>().ForEach(player => health.Add(player.hitPoints).Add(player.IsAlive));
        Director.All<CharacterDamage>().ForEach(soldier => health.Add(soldier.hitPoints));
        Director.All<Health>().ForEach(soldier => health.Add(soldier.totalHeatlh));
        Director.All<DamageAI>().ForEach(bot => health.Add(bot.hitPoints).Add(bot.check));

        var ammunition = new Hash();
        Director.All<WeaponBehavior>().ForEach(weapon => ammunition.Add(weapon.bulletsLeft).Add(weapon.ammo));
        Director.All<NPCAttack>().ForEach(gun => ammunition.Add(gun.bulletsLeft).Add(gun.ammo));
        Director.All<AIAttack>().ForEach(gun => ammunition.Add(gun.bulletsLeft).Add(gun.ammo));

        var scores = new Hash().Add(MultiplayerManager.blueTeamKills).Add(MultiplayerManager.redTeamKills);
        Director.All<PlayerStatsInfo>().ForEach(record => scores.Add(record.kills).Add(record.deaths));
        Director.All<GamePlay_Controller>().ForEach(level => scores.Add(level.currentkillCount));

        // The generator states reveal an extra or missing draw at once, even before it has changed
        // anything in the world.
        var chance = new Hash().Add(App.Current.Rng.State).Add(App.Current.CosmeticRng.State);
        return new(frame, bodies.Value, health.Value, ammunition.Value, scores.Value, chance.Value);
    }

    /// <summary>The concerns in which the two differ.</summary>
    public IEnumerable<string> DifferencesFrom(Fingerprint other)
    {
        (string Name, ulong Mine, ulong Theirs)[] parts =
        [
            ("bodies", Bodies, other.Bodies), ("health", Health, other.Health), ("ammunition", Ammunition, other.Ammunition),
            ("scores", Scores, other.Scores), ("random generators", Chance, other.Chance),
        ];
        // Frame is left out here, while the equality of the record includes it. An empty result
        // means that the five hashes match.
        return parts.Where(part => part.Mine != part.Theirs).Select(part => part.Name);
    }

    /// <summary>A 64-bit FNV-1a hash of the exact bits, which a process does not seed as it does string hashes.</summary>
    private sealed class Hash
    {
        /// <summary>
        /// The starting value is the standard FNV offset basis, and the multiplier in Add is the
        /// matching 64-bit prime.
        /// </summary>
        public ulong Value { get; private set; } = 14695981039346656037;

        public Hash Add(ulong bits)
        {
            for (var shift = 0; shift < 64; shift += 8)
            {
                // Takes the 8 bytes from the lowest up and relies on the product wrapping at 64
                // bits. A zero byte still multiplies, so adding 0 changes the hash too and an
                // additional object shows even when its values are zero.
                Value = (Value ^ ((bits >> shift) & 0xFF)) * 1099511628211;
            }

            return this;
        }

        /// <summary>
        /// The step through uint keeps the upper half zero: -1 goes in as 0xFFFFFFFF and not as 64
        /// set bits.
        /// </summary>
        public Hash Add(int value) => Add((ulong)(uint)value);

        public Hash Add(bool value) => Add(value ? 1 : 0);

        /// <summary>
        /// Compares bits and not numbers, with no tolerance: 0 and -0 count as different, and so
        /// does the smallest rounding error, while a NaN matches one with the same bits.
        /// </summary>
        public Hash Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        public Hash Add(Vector3 value) => Add(value.X).Add(value.Y).Add(value.Z);

        public Hash Add(Quaternion value) => Add(value.X).Add(value.Y).Add(value.Z).Add(value.W);
    }
}
