using System.Runtime.InteropServices;

namespace Quenlar.Desktop;

/// <summary>Hands memory back to the system after a frame that built a level, which is a long frame anyway.</summary>
/// <param name="forgetUnused">Lets go of what the drawing still holds of the level that was left, which would keep it all alive.</param>
internal sealed class MemoryTrimmer(Action forgetUnused)
{
    private const long HeavyFrameBytes = 8 << 20;

    private long _allocated = GC.GetAllocatedBytesForCurrentThread();

    public void EndFrame()
    {
        var before = _allocated;
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_allocated - before > HeavyFrameBytes)
        {
            forgetUnused();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            TrimNativeHeap();
        }
    }

    /// <summary>The C library of most Linux systems keeps what the graphics driver has freed until it is asked for it.</summary>
    private static unsafe void TrimNativeHeap()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
