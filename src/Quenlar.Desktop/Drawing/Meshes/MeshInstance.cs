/*
 * Keeps a renderer's drawing data between frames and works it out again when the renderer has
 * changed. Refresh compares the current state with the stored one: a match counts a still frame,
 * while a difference copies the new pose and leaves the merged batch. MeshStore reads StillFrames
 * and TimesMerged to choose what to merge, and SceneryBatch calls Join on the members it takes in.
 */
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing.Meshes;

/// <summary>What is remembered of a mesh renderer from frame to frame.</summary>
internal sealed class MeshInstance(MeshRenderer renderer) : MeshDraw
{
    private (Mesh? Mesh, int Version, int Pose, Material? Material, Color Tint) _state;

    public MeshRenderer Renderer => renderer;
    public long LastFrame { get; private set; } = -1;
    public int StillFrames { get; private set; }
    public int TimesMerged { get; private set; }

    /// <summary>The merged mesh that stands in for this one's solid triangles, until anything about it changes.</summary>
    public SceneryBatch? Batch { get; private set; }

    public SceneryCluster[] Clusters { get; private set; } = [];

    public void Refresh(long frame, GpuMesh mesh, GpuMesh? distant, Material material)
    {
        LastFrame = frame;
        Mesh = mesh;
        Distant = distant;
        var source = renderer.Mesh!;
        var state = (source, source.Version, renderer.Transform.Version, material, renderer.Tint);
        // A skinned mesh skips the shortcut below, since the state holds no bone poses. Its
        // StillFrames stays 0, so MeshStore never merges it.
        var skinned = source.IsSkinned ? renderer as SkinnedMeshRenderer : null;
        if (skinned is null && state == _state)
        {
            StillFrames++;
            return;
        }

        _state = state;
        StillFrames = 0;
        LeaveBatch();
        Material = material;
        Tint = renderer.Tint;
        World = renderer.Transform.LocalToWorld;
        Bounds = renderer.Bounds;
        SetBones(skinned is null ? [] : skinned.SkinMatrices());
    }

    public void Join(SceneryBatch batch, SceneryCluster[] clusters)
    {
        Batch = batch;
        Clusters = clusters;
        TimesMerged++;
    }

    public void LeaveBatch()
    {
        Batch?.Release();
        // Clearing Batch keeps a second call from counting this member out of the batch twice.
        Batch = null;
    }

    private void SetBones(ReadOnlySpan<Matrix4x4> skin)
    {
        var count = Math.Min(skin.Length, SkinnedMeshRenderer.MaxBones);
        if (BoneRows.Length != 3 * count)
        {
            BoneRows = new Vector4[3 * count];
        }

        for (var i = 0; i < count; i++)
        {
            // The fourth column of an affine matrix is 0, 0, 0, 1 and needs no row here. The
            // translation lands in the W of the three rows.
            var columns = Matrix4x4.Transpose(skin[i]);
            (BoneRows[3 * i], BoneRows[3 * i + 1], BoneRows[3 * i + 2]) = (columns.X, columns.Y, columns.Z);
        }
    }
}
