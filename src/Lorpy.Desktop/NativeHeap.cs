using System.Runtime.InteropServices;

namespace Lorpy.Desktop;

/// <summary>Makes the C library give freed pictures back to the system.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaCountOption = -8;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Left alone, glibc learns to keep blocks of megabytes, in an arena for each decoding thread, and the process grows with every
    /// scene. Other C libraries have no such option and need none.
    /// </summary>
    public static void Tune()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MmapThresholdOption, LargeBlockBytes);
            setOption(ArenaCountOption, 2);
        }
    }
}
