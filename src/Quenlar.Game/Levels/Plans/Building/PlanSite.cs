/*
 * Gives the builders of a plan one root object to fill. Meshes, template copies and box colliders
 * become its children at once, whereas faces added through FacesAt only collect in mesh builders,
 * one per band, material and shadow setting. Finish turns each builder that holds faces into a
 * single piece, so it must run once, after the last face has been added.
 */
namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Takes all that is built from a plan, and keeps it beneath one object.</summary>
internal sealed class PlanSite(Transform owner)
{
    /// <summary>Faces are gathered in bands across the level, so that what lies ahead or behind is culled.</summary>
    private const float BandDepth = 5;

    private readonly Transform _root = new SceneObject("Plan", owner).Transform;
    private readonly Dictionary<(int Band, Material? Material, bool CastsShadows), MeshBuilder> _bands = [];

    public MeshBuilder FacesAt(PlanCell cell, Material? material, bool castsShadows)
    {
        // Floor, not a bare cast, keeps bands equally deep below zero: rows 0 to 4 give band 0,
        // and row -1 gives band -1 where a cast would give 0.
        var key = ((int)MathF.Floor(cell.Z / BandDepth), material, castsShadows);
        return _bands.TryGetValue(key, out var faces) ? faces : _bands[key] = new MeshBuilder();
    }

    public void Put(Mesh mesh, Vector3 position, float yaw, float scale = 1)
    {
        const float LowestCaster = 0.2f;
        // The scaled top decides, measured from the root and not from the floor beneath: a top at
        // 0.15 casts no shadow, one at 0.25 does.
        var holder = Show(mesh, null, castsShadows: position.Y + mesh.Bounds.Max.Y * scale > LowestCaster).Transform;
        holder.LocalPosition = position;
        holder.LocalEulerAngles = new Vector3(0, yaw, 0);
        holder.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Position and yaw are relative to the root, so both are converted before the copy is made.
    /// Without a template nothing is copied and the result is null.
    /// </summary>
    public SceneObject? Put(SceneObject? template, Vector3 position, float yaw = 0) =>
        template?.Copy(_root.TransformPoint(position), _root.Rotation * Rotations.Euler(new Vector3(0, yaw, 0)), _root);

    public void AddBox(string name, int layer, CellArea area, float bottom, float top)
    {
        var holder = new SceneObject(name, _root) { Layer = layer };
        holder.Transform.LocalPosition = area.Middle((bottom + top) / 2);
        holder.Add<BoxCollider>(box => box.Size = new Vector3(area.Width, top - bottom, area.Depth));
    }

    public void Finish()
    {
        foreach (var (key, faces) in _bands.Where(band => !band.Value.IsEmpty))
        {
            Show(faces.ToMesh(), key.Material, key.CastsShadows);
        }
    }

    public MeshRenderer Show(Mesh mesh, Material? material, bool castsShadows) =>
        new SceneObject("Piece", _root).Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Material = material;
            renderer.CastShadows = castsShadows;
        });
}
