using System.Runtime.InteropServices;

namespace Trovix.Desktop;

/// <summary>Hands back to the system the tens of megabytes that preparing a scene leaves behind.</summary>
internal static unsafe class Heaps
{
    /// <summary>Stops all threads for a frame or two, so it is for moments when the picture cuts anyway.</summary>
    public static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Task.Run(TrimNative);
    }

    /// <summary>Linux's allocator would keep, for each thread, the most that it ever needed.</summary>
    public static void TrimNative()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(program, "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
