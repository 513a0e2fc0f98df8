using System.Runtime.InteropServices;

namespace Trovix.Desktop;

internal static unsafe class NativeHeap
{
    /// <summary>
    /// Hands freed memory back to the system. Linux's allocator would keep, for each thread, the most that it ever
    /// needed: tens of megabytes after a scene's art has been drawn.
    /// </summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
