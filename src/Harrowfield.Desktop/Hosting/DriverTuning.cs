namespace Harrowfield.Desktop.Hosting;

/// <summary>What Linux's software driver should be told before it starts. A graphics card's driver does not mind.</summary>
internal static unsafe class DriverTuning
{
    /// <summary>With fewer cores, one is too large a share to keep from the driver.</summary>
    private const int FewestCoresToSpare = 4;

    private const int KeepFreeUpTo = -1, SeparateBlocksFrom = -3;
    private const int Megabyte = 1 << 20;

    public static void Apply()
    {
        LeaveOneCoreToTheGame();
        GiveBackLargeBlocks();
    }

    /// <summary>
    /// With a thread on every core, the driver pushes aside the one that feeds it. The player's own setting is kept.
    /// </summary>
    private static void LeaveOneCoreToTheGame()
    {
        if (Environment.ProcessorCount >= FewestCoresToSpare
            && NativeCalls.OnLinux("libc.so.6", "setenv") is not 0 and var call)
        {
            var count = System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessorCount - 1}\0");
            fixed (byte* name = "LP_NUM_THREADS"u8, value = count)
            {
                ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)call)(name, value, 0);
            }
        }
    }

    /// <summary>Left to itself, the C library would keep the memory of every picture and map that the driver frees.</summary>
    private static void GiveBackLargeBlocks()
    {
        if (NativeCalls.OnLinux("libc.so.6", "mallopt") is not 0 and var call)
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)call;
            setOption(SeparateBlocksFrom, Megabyte);
            setOption(KeepFreeUpTo, 8 * Megabyte);
        }
    }
}
