using System.Runtime.InteropServices;
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Meshes;

/// <summary>Keeps meshes on the graphics card while they are in use, and merges those that turn out to stand still.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private const int FramesToSettle = 12;
    private const int FramesToForget = 300;
    private const int FramesBetweenSweeps = 10;
    private const int MinBatchMembers = 4;
    private const int MaxBatchVertices = 30_000;

    /// <summary>What has been disturbed this often is no scenery.</summary>
    private const int MaxMerges = 2;

    private readonly Dictionary<Mesh, (GpuMesh Gpu, int Version, long LastFrame)> _meshes = [];
    private readonly Dictionary<MeshRenderer, MeshInstance> _instances = [];
    private readonly List<MeshInstance> _settled = [];
    private readonly List<MeshInstance> _members = [];
    private long _frame;

    public Material DefaultMaterial { get; } = new();

    public GpuMesh Get(Mesh mesh)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_meshes, mesh, out var known);
        if (!known || entry.Version != mesh.Version)
        {
            entry.Gpu ??= new GpuMesh(gl);
            entry.Gpu.Upload(mesh.Vertices, mesh.Triangles);
            entry.Version = mesh.Version;
        }

        entry.LastFrame = _frame;
        return entry.Gpu;
    }

    /// <summary>The renderer as it stands this frame; none if it has nothing to show.</summary>
    public MeshInstance? Get(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { Triangles.Length: > 0 } mesh)
        {
            return null;
        }

        var instance = CollectionsMarshal.GetValueRefOrAddDefault(_instances, renderer, out _) ??= new MeshInstance(renderer);
        if (instance.LastFrame != _frame)
        {
            var distant = mesh.Distant;
            instance.Refresh(_frame, Get(mesh), distant == mesh ? null : Get(distant), renderer.Material ?? DefaultMaterial);
            if (instance is { Batch: null, StillFrames: >= FramesToSettle, TimesMerged: < MaxMerges, IsSolid: true, IsBackdrop: false }
                && renderer is { ScreenRoot: null, IsActiveAndEnabled: true })
            {
                _settled.Add(instance);
            }
        }

        return instance;
    }

    public void EndFrame()
    {
        MergeOneBatch();
        _settled.Clear();
        if (++_frame % FramesBetweenSweeps == 0)
        {
            Forget(usedBefore: _frame - FramesToForget);
        }
    }

    /// <summary>Lets go of all that the last frame did not draw, so that a level just left can be collected at once.</summary>
    public void ForgetUnused() => Forget(usedBefore: _frame - 1);

    public void Dispose() => Forget(usedBefore: long.MaxValue);

    /// <summary>One batch a frame spreads the work; each frame tries another material.</summary>
    private void MergeOneBatch()
    {
        if (_settled.Count < MinBatchMembers)
        {
            return;
        }

        var sample = _settled[(int)(_frame * 7919 % _settled.Count)];
        var vertices = 0;
        foreach (var instance in _settled)
        {
            if (instance.Material == sample.Material && instance.Tint == sample.Tint && vertices < MaxBatchVertices)
            {
                _members.Add(instance);
                vertices += instance.Mesh.VertexCount;
            }
        }

        if (_members.Count >= MinBatchMembers || vertices >= MaxBatchVertices)
        {
            _ = new SceneryBatch(gl, _members);
        }

        _members.Clear();
    }

    private void Forget(long usedBefore)
    {
        foreach (var (renderer, instance) in _instances)
        {
            if (instance.LastFrame < usedBefore || !renderer.Exists)
            {
                instance.LeaveBatch();
                _instances.Remove(renderer);
            }
        }

        foreach (var (mesh, entry) in _meshes)
        {
            if (entry.LastFrame < usedBefore)
            {
                entry.Gpu.Dispose();
                _meshes.Remove(mesh);
            }
        }
    }
}
