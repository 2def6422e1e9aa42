using System.Runtime.InteropServices;

namespace GymHub.Engine.Raylib;

/// <summary>
/// The sound library prints a page of errors to stderr while it looks for a card that is not there. The game says it
/// in one line of its own instead, so the library's printer is replaced with one that prints nothing.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    public static void Silence()
    {
        try { snd_lib_error_set_handler(&Ignore); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    // The native handler is variadic; the extra arguments are never read, which the C calling convention allows.
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler);
}
