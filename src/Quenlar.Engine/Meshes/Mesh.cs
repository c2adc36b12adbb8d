using Quenlar.Engine.Content.Loading;
using Quenlar.Engine.Meshes.Shapes;

namespace Quenlar.Engine.Meshes;

/// <summary>Triangles with coloured, optionally skinned corners. Cross(b - a, c - a) of a triangle points out of the solid.</summary>
[AssetFile(".mesh")]
public sealed class Mesh : Asset, IChecked
{
    [Data(Main = true)] private Shape? _shapes;

    /// <summary>The template whose objects are the bones, standing in the pose in which the shapes were placed.</summary>
    [Data] private SceneObject? _skeleton;

    private MeshVertex[]? _vertices;
    private int[] _triangles = [];
    private string[] _boneNames = [];
    private Matrix4x4[] _bindPoses = [];
    private Bounds _bounds;
    private (int Bone, Bounds Bounds)[]? _boneBounds;
    private Mesh? _distant;

    public Mesh()
    {
    }

    public Mesh(MeshVertex[] vertices, int[] triangles, string[]? boneNames = null, Matrix4x4[]? bindPoses = null)
    {
        _boneNames = boneNames ?? [];
        _bindPoses = bindPoses ?? [];
        Set(vertices, triangles);
    }

    /// <summary>May be rewritten in place; call <see cref="MarkChanged"/> afterwards.</summary>
    public MeshVertex[] Vertices => Built()._vertices!;

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles => Built()._triangles;

    public string[] BoneNames => Built()._boneNames;

    /// <summary>For each bone, the matrix from the mesh's space into the bone's own.</summary>
    public Matrix4x4[] BindPoses => Built()._bindPoses;

    public bool IsSkinned => BoneNames.Length > 0;

    public Bounds Bounds => Built()._bounds;

    /// <summary>For each bone in use, the box around the vertices it moves, in the mesh's space.</summary>
    public (int Bone, Bounds Bounds)[] BoneBounds => _boneBounds ??= MeasureBones();

    /// <summary>
    /// For a figure made of shapes, the same shapes with fewer sides to their round solids, to draw while it is small on screen:
    /// it has the same bones in the same order. Any other mesh, or one that has been rewritten, stands for itself.
    /// </summary>
    public Mesh Distant => Version == 0 ? Built()._distant ?? this : this;

    /// <summary>Goes up whenever the geometry is replaced or rewritten.</summary>
    public int Version { get; private set; }

    internal Shape? Shapes => _shapes;

    public void Set(MeshVertex[] vertices, int[] triangles)
    {
        _vertices = vertices;
        _triangles = triangles;
        MarkChanged();
    }

    public void MarkChanged()
    {
        Measure();
        Version++;
    }

    public void Check(Action<string> report)
    {
        if (IsSkinned && _skeleton is null)
        {
            report("the shapes name bones, but the mesh has no skeleton");
            return;
        }

        foreach (var bone in BoneNames.Where(name => FindBone(_skeleton?.Transform, name) is null))
        {
            report($"the skeleton has no bone '{bone}'");
        }
    }

    /// <summary>The transform of this name at or below the root. The empty name, which unbound shapes get, is the root itself.</summary>
    public static Transform? FindBone(Transform? root, string name)
    {
        if (root is null || name.Length == 0 || root.Object.Name == name)
        {
            return root;
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            if (FindBone(root.GetChild(i), name) is { } bone)
            {
                return bone;
            }
        }

        return null;
    }

    private Mesh Built()
    {
        if (_vertices is null)
        {
            var builder = new MeshBuilder();
            var isWhole = true;
            try
            {
                _shapes?.AddTo(builder, ShapeContext.Outermost);
            }
            catch (ContentException mistake)
            {
                // Named once, and drawn as nothing, rather than failing again wherever it is drawn.
                ContentLoader.Current.Report(Path, mistake);
                (builder, isWhole) = (new MeshBuilder(), false);
            }

            (_vertices, _triangles, _boneNames) = builder.ToArrays();
            _bindPoses = Array.ConvertAll(_boneNames, BindPoseOf);
            Measure();

            // Made now rather than when first drawn, so that the cost falls on loading.
            _distant = IsSkinned && isWhole ? BuildDistant() : null;
        }

        return this;
    }

    private Mesh? BuildDistant()
    {
        var builder = new MeshBuilder();
        _shapes!.AddTo(builder, ShapeContext.Outermost with { IsDistant = true });
        var (vertices, triangles, boneNames) = builder.ToArrays();
        var isWorthIt = triangles.Length < _triangles.Length * 0.9f && boneNames.AsSpan().SequenceEqual(_boneNames);
        return isWorthIt ? new Mesh(vertices, triangles, _boneNames, _bindPoses) : null;
    }

    private Matrix4x4 BindPoseOf(string name) =>
        FindBone(_skeleton?.Transform, name) is { } bone ? _skeleton!.Transform.LocalToWorld * bone.WorldToLocal : Matrix4x4.Identity;

    private void Measure()
    {
        var vertices = Vertices;
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        _bounds = Bounds.FromMinMax(min, max);
        _boneBounds = null;
    }

    private (int, Bounds)[] MeasureBones() =>
    [
        .. from vertex in Vertices
           from influence in Enumerable.Range(0, BoneWeights.Count)
           where vertex.Bones[influence].Weight > 0
           group vertex.Position by vertex.Bones[influence].Bone into moved
           select (moved.Key, Bounds.Around([.. moved])),
    ];
}
