namespace Quenlar.Desktop;

/// <summary>Hands memory back to the system after a frame that built a level, which is a long frame anyway.</summary>
internal sealed class MemoryTrimmer
{
    private const long HeavyFrameBytes = 8 << 20;

    private long _allocated = GC.GetAllocatedBytesForCurrentThread();

    public void EndFrame()
    {
        var before = _allocated;
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_allocated - before > HeavyFrameBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
