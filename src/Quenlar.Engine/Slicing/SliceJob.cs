/*
 * Takes one cut of an object from the first touch to the finished halves. The constructor reads
 * what it needs from the scene and starts a task that works only on mesh data and borrowed
 * buffers. Apply waits for that task, leaves out meshes that have changed since, and lets two
 * SliceSides fit the original and a copy to the halves. Call Apply exactly once, on the main
 * thread, since it returns the buffers to the pool.
 */
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Physics;
using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Slicing;

/// <summary>One cut of an object: it notes the pose, cuts the meshes on a worker thread, and later makes the two objects.</summary>
internal sealed class SliceJob
{
    private readonly Sliceable _owner;
    private readonly (MeshRenderer Renderer, Mesh Mesh)[] _sources;
    private readonly HashSet<Component> _onPositiveSide;
    private readonly CutBufferPool _pool = Runtime.Current.Get<CutBufferPool>();
    private readonly CutBuffers _buffers;
    private readonly Task<(MeshHalf Negative, MeshHalf Positive)[]> _work;

    public SliceJob(Sliceable owner, Plane plane)
    {
        _owner = owner;
        _sources = [.. FindRenderers().Select(renderer => (renderer, renderer.Mesh!))];
        var parts = owner.GetAllInChildren<Component>(includeInactive: true);
        // Noted now because parts may move before Apply. A part exactly in the plane, or added
        // later, counts as negative.
        _onPositiveSide = [.. parts.Where(part => Plane.DotCoordinate(plane, PlaceOf(part)) > 0)];

        var cuts = Array.ConvertAll(_sources, each =>
            new MeshCut(each.Mesh.Vertices, each.Mesh.Triangles, SkinOf(each.Renderer), plane, owner.CapColor));
        var buffers = _buffers = _pool.Take();
        // The meshes are cut in turn, not side by side, because they share one set of buffers.
        _work = Task.Run(() => Array.ConvertAll(cuts, cut => cut.Run(buffers)));
    }

    /// <summary>Waits for the worker if it has to.</summary>
    public SliceResult Apply()
    {
        try
        {
            // Divide still uses the buffers for its body points, so they go back only after it. A
            // failure in the worker is thrown again here.
            return Divide(_work.GetAwaiter().GetResult());
        }
        finally
        {
            // The worker is done with them, whatever became of its cut.
            _pool.Return(_buffers);
        }
    }

    private SliceResult Divide((MeshHalf Negative, MeshHalf Positive)[] results)
    {
        // Results are dropped for a renderer that was destroyed, given another mesh or moved out
        // of the owner in the meantime.
        var cuts = _sources
            .Zip(results, (source, halves) => (source.Renderer, source.Mesh, halves.Negative, halves.Positive))
            .Where(cut => cut.Renderer.Exists && cut.Renderer.Mesh == cut.Mesh && cut.Renderer.Transform.IsChildOf(_owner.Transform))
            .ToList();
        // With no cuts left both tests hold, which also counts as a miss. Two meshes that lie
        // whole on opposite sides pass, and the object is divided between them.
        if (cuts.TrueForAll(cut => cut.Negative.IsEmpty) || cuts.TrueForAll(cut => cut.Positive.IsEmpty))
        {
            return SliceResult.Missed;
        }

        // Must come before the sides are made: they look upwards from each bone for a body, and
        // this is the last one they can find.
        if (_owner.Get<Rigidbody>() is null)
        {
            _owner.Object.Add<Rigidbody>();
        }

        var points = _buffers.BodyPoints;
        var negative = new SliceSide(_owner, [.. cuts.Select(cut => (cut.Renderer, cut.Negative))], p => !_onPositiveSide.Contains(p), points);
        var positive = new SliceSide(_owner, [.. cuts.Select(cut => (cut.Renderer, cut.Positive))], _onPositiveSide.Contains, points);

        // The original keeps most of the topmost body, a character's hips, since the game goes on pointing at that.
        var topmost = _owner.GetAllInChildren<Rigidbody>().Find(body => negative.VerticesOn(body) + positive.VerticesOn(body) > 0);
        // With 300 vertices on the positive side and 200 on the negative, the original becomes the
        // positive half. A tie leaves it negative.
        var keepsPositive = topmost is not null && positive.VerticesOn(topmost) > negative.VerticesOn(topmost);
        var (kept, copied) = keepsPositive ? (positive, negative) : (negative, positive);
        // The copy comes first, while the original still has its parts, meshes and full masses.
        copied.BuildCopy(kept);
        kept.BuildInPlace(copied);
        copied.Half.Object.SetActive(true);

        var meshes = cuts.Where(cut => !cut.Negative.IsEmpty && !cut.Positive.IsEmpty).Select(cut => new SlicedMesh(
            new CutFace(negative.Counterpart(cut.Renderer), cut.Negative.Edges),
            new CutFace(positive.Counterpart(cut.Renderer), cut.Positive.Edges)));
        return new SliceResult(negative.Half, positive.Half, [.. meshes]);
    }

    /// <summary>
    /// A joint goes by its anchor, which can lie across the plane from its object's origin.
    /// </summary>
    private static Vector3 PlaceOf(Component part) => part.Transform.TransformPoint(part is Joint joint ? joint.Anchor : Vector3.Zero);

    private static Matrix4x4[] SkinOf(MeshRenderer renderer) => renderer is SkinnedMeshRenderer { Mesh.IsSkinned: true } skinned
        ? skinned.SkinMatrices().ToArray()
        : MeshCut.RigidSkin(renderer.Mesh!, renderer.Transform.LocalToWorld);

    /// <summary>Of a character, only the skin and what its limbs carry: a cone of sight is no part of the body.</summary>
    private IEnumerable<MeshRenderer> FindRenderers()
    {
        var shown = _owner.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer is { Enabled: true, Mesh: not null });
        return shown.Exists(renderer => renderer is SkinnedMeshRenderer) ? shown.Where(IsPartOfBody) : shown;

        // The carrying body must sit below the owner's object; what hangs from the owner's own
        // body is left out.
        bool IsPartOfBody(MeshRenderer renderer) => renderer is SkinnedMeshRenderer
            || (renderer.GetInParents<Rigidbody>()?.Transform.Parent?.IsChildOf(_owner.Transform) ?? false);
    }
}
