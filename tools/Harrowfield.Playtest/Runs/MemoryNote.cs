namespace Harrowfield.Playtest.Runs;

/// <summary>
/// Notes the memory in use: the whole process, and the part of it that is the managed heap. What grows in the one and
/// not the other is held by the graphics driver or other native code.
/// </summary>
internal static class MemoryNote
{
    public static void Take(Run run, string when)
    {
        // The process is read first, so that the collection below does not flatter it.
        run.Figures[$"mb{when}"] = Environment.WorkingSet >> 20;
        run.Figures[$"managedMb{when}"] = GC.GetTotalMemory(forceFullCollection: true) >> 20;
    }
}
