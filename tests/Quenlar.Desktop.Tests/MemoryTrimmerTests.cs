/*
 * Checks that MemoryTrimmer calls its callback after a frame with heavy allocation, but not after
 * a quiet one, and that the memory let go is then collected.
 */
using System.Runtime.CompilerServices;

namespace Quenlar.Desktop.Tests;

public class MemoryTrimmerTests
{
    [Fact]
    public void After_a_level_is_built_what_the_drawing_held_of_the_old_one_is_collected_at_once()
    {
        var drawing = new Drawing();
        var oldLevel = drawing.Hold();
        var trimmer = new MemoryTrimmer(drawing.ForgetUnused);

        trimmer.EndFrame();
        Assert.Equal(0, drawing.Forgets);

        GC.KeepAlive(BuildLevel());
        trimmer.EndFrame();

        Assert.Equal(1, drawing.Forgets);
        Assert.False(oldLevel.IsAlive);
    }

    private static byte[][] BuildLevel() => [.. Enumerable.Range(0, 12).Select(_ => new byte[1 << 20])];

    private sealed class Drawing
    {
        private byte[]? _mesh;

        public int Forgets { get; private set; }

        /// <summary>
        /// Kept out of line so that no strong reference to the array lingers in the test's own
        /// frame, which could keep the weak reference alive.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public WeakReference Hold() => new(_mesh = new byte[1 << 20]);

        public void ForgetUnused() => (_mesh, Forgets) = (null, Forgets + 1);
    }
}
