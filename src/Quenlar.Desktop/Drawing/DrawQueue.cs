using System.Runtime.InteropServices;
using Quenlar.Desktop.Drawing.Effects;
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Desktop.Drawing.Meshes;
using Quenlar.Engine.Rendering;

namespace Quenlar.Desktop.Drawing;

/// <summary>What one view is about to draw, culled and put in order.</summary>
internal sealed class DrawQueue(QuadBuffer quads)
{
    public const long OverEverything = long.MaxValue;

    /// <summary>Nothing lower than this can shade the floor, and floors would fill the whole shadow map.</summary>
    private const float LowestCaster = 0.06f;

    private int _queuedCorners;

    public QuadBuffer Quads => quads;
    public List<MeshDraw> Solids { get; } = [];
    public List<BlendedDraw> Blended { get; } = [];

    public void Clear()
    {
        foreach (var solid in Solids)
        {
            solid.Ranges?.Clear();
        }

        Solids.Clear();
        Blended.Clear();
        quads.Clear();
        _queuedCorners = 0;
    }

    public void Add(MeshDraw draw, long sortingKey, in View view)
    {
        if (draw.Color.A <= 0 || !view.Frustum.Sees(draw.Bounds))
        {
            return;
        }

        if (draw.IsSolid)
        {
            AddSolid(draw, view, lowest: float.NegativeInfinity);
        }

        if (!draw.IsSolid || draw.Mesh.HasGlass)
        {
            // Cones lie on the floor, so whatever else is see-through stands in front of them.
            var depth = draw.Material.Shader == ShaderKind.Cone ? float.MaxValue : view.DepthOf(draw.Bounds.Center);
            Blended.Add(new BlendedDraw(sortingKey, depth, Blended.Count, draw));
        }
    }

    public void AddCaster(MeshDraw draw, in View sun)
    {
        if (draw is { IsSolid: true, IsBackdrop: false, Bounds.Max.Y: > LowestCaster } && sun.Frustum.Sees(draw.Bounds))
        {
            AddSolid(draw, sun, LowestCaster);
        }
    }

    /// <summary>Queues the quads added since the last call as one draw.</summary>
    public void EndQuads(GpuTexture texture, long sortingKey, in View view)
    {
        var corners = quads.Corners[_queuedCorners..];
        if (!corners.IsEmpty)
        {
            var depth = view.DepthOf((corners[0].Position + corners[2].Position) / 2);
            Blended.Add(new BlendedDraw(sortingKey, depth, Blended.Count, null, texture, _queuedCorners, corners.Length));
            _queuedCorners += corners.Length;
        }
    }

    public void Sort()
    {
        // The camera looks down: drawing from the top spares the floor and the water the pixels that props cover.
        Solids.Sort(static (a, b) => (b.Bounds.Center.Y, b.Bounds.Center.X).CompareTo((a.Bounds.Center.Y, a.Bounds.Center.X)));
        Blended.Sort(static (a, b) => (a.SortingKey, b.Depth, a.Order).CompareTo((b.SortingKey, a.Depth, b.Order)));
    }

    /// <summary>A number that changes when other parts of the merged scenery are queued.</summary>
    public int DigestOfMerged()
    {
        var digest = new HashCode();
        foreach (var solid in Solids)
        {
            if (solid.Ranges is { } ranges)
            {
                digest.Add(solid);
                digest.AddBytes(MemoryMarshal.AsBytes(ranges.Counts));
                digest.AddBytes(MemoryMarshal.AsBytes(ranges.ByteOffsets));
            }
        }

        return digest.ToHashCode();
    }

    /// <summary>A box around all that is queued; none if nothing is.</summary>
    public Bounds? Measure()
    {
        Bounds? all = null;
        foreach (var solid in Solids)
        {
            all = all?.Including(solid.Bounds) ?? solid.Bounds;
        }

        foreach (var blended in Blended)
        {
            all = blended.Mesh is { } mesh ? all?.Including(mesh.Bounds) ?? mesh.Bounds : all;
        }

        foreach (var corner in quads.Corners)
        {
            all = all?.Including(corner.Position) ?? new Bounds(corner.Position, Vector3.Zero);
        }

        return all;
    }

    private void AddSolid(MeshDraw draw, in View view, float lowest)
    {
        if (draw is not MeshInstance { Batch: { Ranges: { } ranges } batch } merged)
        {
            Solids.Add(draw);
            return;
        }

        foreach (var cluster in merged.Clusters)
        {
            if (cluster.Bounds.Max.Y > lowest && view.Frustum.Sees(cluster.Bounds))
            {
                if (ranges.IsEmpty)
                {
                    Solids.Add(batch);
                }

                ranges.Add(cluster.First, cluster.Count);
            }
        }
    }
}

/// <summary>Something see-through: a mesh, or a run of quads with one texture.</summary>
internal readonly record struct BlendedDraw(
    long SortingKey, float Depth, int Order, MeshDraw? Mesh, GpuTexture? Texture = null, int FirstCorner = 0, int Corners = 0);
