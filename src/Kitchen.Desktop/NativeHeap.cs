using System.Runtime.InteropServices;

namespace Kitchen.Desktop;

/// <summary>The C library's heap, where pictures are decoded and a software renderer keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left alone, the usual C library on Linux keeps the memory of freed pictures for good.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MappingThresholdOption, LargeBlockBytes);
    }
}
