using System.Runtime.InteropServices;

namespace Brimbolt.Engine;

/// <summary>The memory that pictures are made in, which the garbage collector knows nothing of.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>Hands what has been freed back to the system. The GNU C library, alone, would keep megabytes of it.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
