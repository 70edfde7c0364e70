/*
 * Works out each byte's remainder once, in a table, so that Of takes in a whole byte per step
 * instead of a bit.
 */
namespace Harrowfield.Playtest.Packaging;

/// <summary>The 32-bit cyclic check sum that PNG chunks carry, on the reversed polynomial 0xEDB88320.</summary>
internal static class Crc32
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index =>
    {
        var value = (uint)index;
        for (var bit = 0; bit < 8; bit++)
        {
            value = (value & 1) != 0 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
        }

        return value;
    })];

    public static uint Of(params ReadOnlySpan<byte[]> parts)
    {
        // The sum runs on across the parts as if they were joined; with no bytes the result is 0.
        var crc = uint.MaxValue;
        foreach (var part in parts)
        {
            foreach (var b in part)
            {
                crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
            }
        }

        return ~crc;
    }
}
