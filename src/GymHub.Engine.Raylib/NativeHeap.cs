using System.Runtime.InteropServices;

namespace GymHub.Engine.Raylib;

/// <summary>
/// Settles how the C allocator keeps memory, before the window starts the software renderer's threads. Left alone,
/// each of those threads gets an arena of its own that holds on to what it freed, and freeing one large block (a
/// layer's texture, a read-back) raises the size from which blocks get pages of their own, so the next ones come
/// from the arenas and stay there after they are freed. Two arenas and a fixed threshold give large blocks back.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaMax = -8;
    private const int LargeBlock = 128 * 1024;

    public static void Settle()
    {
        try
        {
            mallopt(ArenaMax, 2);
            mallopt(MapThreshold, LargeBlock);
            mallopt(TrimThreshold, LargeBlock);
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
