using Quenlar.Engine.Meshes;
using Quenlar.Engine.Physics;
using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Slicing;

/// <summary>Gives its object a child for each fragment of a mesh, fitted together and each with a body of its own.</summary>
public sealed class Shards : Component
{
    [Data(Main = true, Required = true)] private Mesh _mesh = null!;
    [Data] private Material? _material;
    [Data, Range(1, 100)] private int _count = 8;
    [Data] private float _shardMass = 1;

    /// <summary>Of the broken faces; if empty, the mesh's average colour.</summary>
    [Data] private Color? _inside;

    protected override void OnCreate()
    {
        // A copy of a live object brings its shards along.
        if (Transform.ChildCount > 0)
        {
            return;
        }

        foreach (var (mesh, centre) in Runtime.Current.Get<Shatterer>().Shatter(_mesh, _count, _inside))
        {
            var shard = new SceneObject("Shard", Transform) { Layer = Object.Layer };
            shard.Transform.LocalPosition = centre;
            shard.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (mesh, _material));
            shard.Add<ConvexCollider>(hull => hull.SetPoints(Array.ConvertAll(mesh.Vertices, vertex => vertex.Position)));
            shard.Add<Rigidbody>(body => body.Mass = _shardMass);
        }
    }
}
