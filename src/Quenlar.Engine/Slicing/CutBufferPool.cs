namespace Quenlar.Engine.Slicing;

/// <summary>
/// A runtime's idle cut buffers. Only its main thread takes and returns them; in between, one cut has them to itself on a worker,
/// so cuts that run side by side never share a buffer.
/// </summary>
internal sealed class CutBufferPool
{
    private readonly Stack<CutBuffers> _idle = [];

    public CutBuffers Take() => _idle.TryPop(out var buffers) ? buffers : new CutBuffers();

    public void Return(CutBuffers buffers) => _idle.Push(buffers);
}
