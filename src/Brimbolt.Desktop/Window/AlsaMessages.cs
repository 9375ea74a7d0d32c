using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimbolt.Desktop;

/// <summary>
/// Where there is no sound device, Linux's sound library prints a dozen lines of its own on the terminal as the device is
/// looked for. Its error handler is set to one that drops them; the game's log says why it is silent.
/// </summary>
internal static unsafe class AlsaMessages
{
    /// <summary>Before the sound device is looked for. The library stays loaded, since the handler is held in it.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
        }
    }

    // The handler is variadic, and the arguments after the format are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
