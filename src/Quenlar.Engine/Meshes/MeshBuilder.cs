/*
 * Collects vertices, triangles and bone names in growing lists, then copies them out as a mesh.
 * Solids and meshes go through Append, which transforms them and returns the new vertices for the
 * caller to finish; flat faces are written directly. Vertices refer to bones by their place in the
 * name list, so names are only ever added at its end. Vertices without a bone carry a marker until
 * ToArrays, when it is known whether the mesh has bones at all.
 */
using System.Runtime.InteropServices;

namespace Quenlar.Engine.Meshes;

/// <summary>Gathers solids, loose faces and other meshes into one mesh.</summary>
public sealed class MeshBuilder
{
    private const int Unbound = -1;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<string> _boneNames = [];
    /// <summary>
    /// Boxes of equal size and bevel share one solid, since Append copies its vertices and
    /// placement and surface are applied to the copies.
    /// </summary>
    private readonly Dictionary<(Vector3, Bevel), Solid> _boxes = [];

    public bool IsEmpty => _triangles.Count == 0;

    public int VertexCount => _vertices.Count;

    public void Add(Solid solid, Vector3 position, in Surface surface) => Add(solid, Matrix4x4.CreateTranslation(position), surface);

    public void Add(Solid solid, in Matrix4x4 placement, in Surface surface)
    {
        var (vertices, triangles) = solid.Shaded(surface.Flat);
        // Names are registered even if the placement turns out to be flat and no vertices are
        // added.
        var bone = BoneWeights.Single(IndexOf(surface.Bone));
        var endBone = BoneWeights.Single(IndexOf(surface.EndBone ?? surface.Bone));
        foreach (ref var vertex in Append(vertices, triangles, placement))
        {
            // Uv.Y drives both blends: 0 takes the surface's own colour and bone, 1 its Fade and
            // EndBone. Without those, both ends are the same.
            vertex.Color = Color.Lerp(surface.Color, surface.Fade ?? surface.Color, vertex.Uv.Y);
            vertex.Glow = surface.Glow;
            vertex.Tint = surface.Tint;
            vertex.Bones = BoneWeights.Lerp(bone, endBone, vertex.Uv.Y);
        }
    }

    /// <summary>Adds a mesh in its rest pose, without its bones.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        foreach (ref var vertex in Append(mesh.Vertices, mesh.Triangles, placement))
        {
            // The mesh's bone indices point into its own name list and would mean other bones
            // here.
            vertex.Bones = BoneWeights.Single(Unbound);
        }
    }

    public void AddBox(Vector3 centre, Vector3 size, in Surface surface, float bevel = 0)
    {
        var key = (size, new Bevel(bevel));
        if (!_boxes.TryGetValue(key, out var box))
        {
            _boxes[key] = box = Solids.Box(size, new Bevel(bevel));
        }

        Add(box, centre, surface);
    }

    /// <summary>A single convex face, seen from where its corners run clockwise. It suits floors, but a cut cannot cap it.</summary>
    public void AddFace(in Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        // Needs at least three corners, the first three not in one line, because they alone set
        // the normal. Fade and EndBone have no effect on a face.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var bones = BoneWeights.Single(IndexOf(surface.Bone));
        foreach (var corner in corners)
        {
            _vertices.Add(new MeshVertex(corner, normal, surface.Color) { Glow = surface.Glow, Tint = surface.Tint, Bones = bones });
        }

        // A fan around the first corner, which is why the face must be convex: four corners give
        // 0, 1, 2 and 0, 2, 3.
        for (var i = 2; i < corners.Length; i++)
        {
            _triangles.AddRange([first, first + i - 1, first + i]);
        }
    }

    public Mesh ToMesh()
    {
        var (vertices, triangles, boneNames) = ToArrays();
        // Identity bind poses put each bone's own space at the mesh's.
        return new Mesh(vertices, triangles, boneNames, Array.ConvertAll(boneNames, _ => Matrix4x4.Identity));
    }

    internal (MeshVertex[] Vertices, int[] Triangles, string[] BoneNames) ToArrays()
    {
        var vertices = _vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            if (vertex.Bones[0].Bone == Unbound)
            {
                // The empty name stands for the skeleton's root. If "arm" is the only name, "" is
                // added as bone 1, so this loop must run before the names are copied below. With
                // no names the mesh isn't skinned and 0 is only a filler.
                vertex.Bones = BoneWeights.Single(_boneNames.Count > 0 ? IndexOf("") : 0);
            }
        }

        return (vertices, [.. _triangles], [.. _boneNames]);
    }

    private int IndexOf(string? bone)
    {
        if (bone is not null && !_boneNames.Contains(bone))
        {
            _boneNames.Add(bone);
        }

        return bone is null ? Unbound : _boneNames.IndexOf(bone);
    }

    private Span<MeshVertex> Append(MeshVertex[] vertices, int[] triangles, in Matrix4x4 placement)
    {
        // A placement that flattens an axis to zero has no inverse to turn normals with, so
        // nothing is added.
        if (!Matrix4x4.Invert(placement, out var inverse))
        {
            return [];
        }

        var first = _vertices.Count;
        // The inverse transpose keeps normals at right angles to stretched surfaces: at double
        // width, (1, 1, 0) becomes (0.5, 1, 0) before normalising.
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                OutlineNormal = Vector3.TransformNormal(vertex.OutlineNormal, forNormals).Normalized(),
            });
        }

        // A mirror image would be inside out with its corners in the same order.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // With 8 vertices already present, triangle 0, 1, 2 becomes 8, 9, 10, or 8, 10, 9 when
            // mirrored.
            _triangles.AddRange([first + triangles[i], first + triangles[i + second], first + triangles[i + third]]);
        }

        // A view of the list's own storage, so callers' edits land in the list. Add no vertices
        // while using it, as the list may move its storage.
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }
}
