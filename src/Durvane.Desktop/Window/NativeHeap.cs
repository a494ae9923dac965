using System.Runtime.InteropServices;

namespace Durvane.Desktop.Window;

/// <summary>
/// Under a software renderer, textures live on the C library's heap. Left alone, the GNU one raises the size from which it
/// hands freed blocks back to the system, and a long game then holds some 25 MB that nothing uses.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Does nothing on other systems.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MmapThreshold, 256 << 10);
            setOption(TrimThreshold, 4 << 20);
            setOption(ArenaMax, 2);
        }
    }
}
