/*
 * Puts a copy of a template, or a mesh on a holder of its own, into the runtime. If that leaves
 * the runtime without a main camera, the Studio is built around the subject from the given
 * viewpoint.
 */
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Rendering;

namespace Quenlar.Workbench.Staging;

/// <summary>Any template or mesh, seen through its own camera or else in the studio.</summary>
internal sealed class ModelStager : Stager
{
    public override float SettleTime => 0.25f;

    public override IEnumerable<string> Names() => ContentNames.With(".prefab")
        .Where(name => Assets.Load<SceneObject>(name) is { } template && !Assets.IsPartial(template))
        .Concat(ContentNames.With(".mesh"));

    /// <summary>
    /// Inactive cameras count too. A null anywhere in the chain, from a missing template or a
    /// missing camera, leads to the square size.
    /// </summary>
    public override WindowSize SizeOf(string name) =>
        Assets.Load<SceneObject>(name)?.GetInChildren<Camera>(includeInactive: true) is null ? new(640, 640) : WindowSize.Default;

    public override bool Accepts(string name) => ContentNames.Has(name, ".prefab") || ContentNames.Has(name, ".mesh");

    public override void Stage(string name, Viewpoint viewpoint)
    {
        // If a name has both a template and a mesh, the template wins.
        var subject = ContentNames.Has(name, ".prefab") ? Assets.Load<SceneObject>(name)!.Copy(null) : MeshObject(name);
        // Activated before the check below, so that a camera inside the subject can be found as
        // the main one.
        subject.SetActive(true);
        if (Camera.Main is null)
        {
            Studio.BuildAround(subject, viewpoint);
        }
    }

    private static SceneObject MeshObject(string name)
    {
        var holder = new SceneObject(Path.GetFileName(name));
        holder.Add<MeshRenderer>(renderer => renderer.Mesh = Assets.Load<Mesh>(name));
        return holder;
    }
}
