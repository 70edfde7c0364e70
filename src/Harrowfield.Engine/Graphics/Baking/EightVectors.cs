/*
 * Holds the X, Y and Z parts of eight vectors in three registers, with lane i belonging to item i
 * throughout. The arithmetic goes lane by lane and never mixes two items, so one call gives eight
 * separate answers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>Eight vectors side by side, so that the processor works on all of them at once.</summary>
[method: MethodImpl(MethodImplOptions.AggressiveInlining)]
internal readonly struct EightVectors(Vector256<float> x, Vector256<float> y, Vector256<float> z)
{
    public const int Count = 8;

    public readonly Vector256<float> X = x, Y = y, Z = z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightVectors(Vector3 all)
        : this(Vector256.Create(all.X), Vector256.Create(all.Y), Vector256.Create(all.Z))
    {
    }

    /// <summary>One vector from each of at most eight items; the rest are zero.</summary>
    public static EightVectors Of<T>(IReadOnlyList<T> items, Func<T, Vector3> pick)
    {
        // All X come first, then all Y, then all Z: item 2 fills lanes 2, 10 and 18. A ninth item
        // would reach for lane 24 of 24 and throw.
        Span<float> lanes = stackalloc float[Count * 3];
        for (var i = 0; i < items.Count; i++)
        {
            var vector = pick(items[i]);
            (lanes[i], lanes[Count + i], lanes[Count * 2 + i]) = (vector.X, vector.Y, vector.Z);
        }

        return new(
            Vector256.Create<float>(lanes),
            Vector256.Create<float>(lanes[Count..]),
            Vector256.Create<float>(lanes[(Count * 2)..]));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightVectors Minus(in EightVectors other) => new(X - other.X, Y - other.Y, Z - other.Z);

    /// <summary>
    /// Gives eight products, one for each lane, not their sum.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<float> Dot(in EightVectors other) => X * other.X + Y * other.Y + Z * other.Z;

    /// <summary>
    /// The order counts: X cross Y gives +Z, and swapping the two turns the sign.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EightVectors Cross(in EightVectors other) =>
        new(Y * other.Z - Z * other.Y, Z * other.X - X * other.Z, X * other.Y - Y * other.X);
}
