using System.Runtime.InteropServices;

namespace Tallgrass.Desktop;

/// <summary>The program's share of the machine's memory.</summary>
internal static class Memory
{
    /// <summary>Returns all that is unused to the system. No full collection then falls due for a long while.</summary>
    public static unsafe void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Some C libraries sit on what the graphics driver has freed until they are told otherwise.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
