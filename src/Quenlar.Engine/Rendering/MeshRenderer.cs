using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    [Data(Main = true)] private Mesh? _mesh;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            var previous = _mesh;
            _mesh = value;
            OnMeshReplaced(previous);
        }
    }

    /// <summary>A box in the world that holds all that is shown.</summary>
    public virtual Bounds Bounds =>
        _mesh is null ? new Bounds(Transform.Position, Vector3.Zero) : _mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected virtual void OnMeshReplaced(Mesh? previous)
    {
    }
}
