/*
 * Covers the state renderers keep to themselves: own materials, bones and the bounds that follow
 * them, and also the lifetime of debug lines. The constructor files describe a small figure, which
 * Spawn copies afresh for each use, so that a change to one copy can be checked against another
 * copy or the loaded asset.
 */
using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Each mesh hangs a box on one bone, Head or Hips, so the bounds show which bone is followed.
    /// The radius of 2 is the shared value that must survive.
    /// </summary>
    private readonly TestHost _host = new(
        ("Cone.mat", "{ shader: Cone, properties: { _Radius: 2 } }"),
        ("Skeleton.prefab", "children: { Hips: { children: { Head: { at: [0, 1, 0] } } } }"),
        ("Head.mesh", "{ skeleton: Skeleton, shapes: { box: 0.5, at: [0, 1, 0], bone: Head } }"),
        ("Hips.mesh", "{ skeleton: Skeleton, shapes: { box: 0.5, bone: Hips } }"),
        ("Figure.prefab", "{ from: Skeleton, children: { Body: { SkinnedMeshRenderer: { mesh: Head, material: Cone } } } }"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Changing_an_own_material_leaves_the_shared_one_and_copies_of_the_object_alone()
    {
        var first = Spawn();
        first.OwnMaterial.SetFloat("_Radius", 5);
        // Copied after the first has its own material, so the copy must get one of its own too: 7
        // here has to leave 5 in the first and 2 in the asset.
        var second = first.Object.Copy(null).Get<SkinnedMeshRenderer>()!;
        second.OwnMaterial.SetFloat("_Radius", 7);

        Assert.Equal(2, Assets.Load<Material>("Cone")!.GetFloat("_Radius"));
        Assert.Equal(5, first.OwnMaterial.GetFloat("_Radius"));
        Assert.Equal(ShaderKind.Cone, second.Material!.Shader);
    }

    [Fact]
    public void A_skinned_mesh_follows_the_bones_of_its_own_figure_also_after_a_change_of_mesh()
    {
        var still = Spawn();
        var moved = Spawn();
        // Moves the hips, not the head the mesh hangs on. The head is their child and goes along,
        // taking the centre from (0, 1, 0) to (3, 1, 0) in this figure alone.
        moved.Transform.Parent!.Find("Hips")!.LocalPosition = new Vector3(3, 0, 0);

        Assert.Equal(new Vector3(0, 1, 0), still.Bounds.Center);
        Assert.Equal(new Vector3(3, 1, 0), moved.Bounds.Center);

        // Sets the bones by hand first; the new mesh must still replace them with its own single
        // bone.
        moved.Bones = [.. moved.Bones];
        moved.Mesh = Assets.Load<Engine.Meshes.Mesh>("Hips");

        Assert.Equal("Hips", Assert.Single(moved.Bones)!.Object.Name);
    }

    [Fact]
    public void Debug_lines_are_kept_only_while_switched_on_and_only_for_their_time()
    {
        DebugLines.Line(Vector3.Zero, Vector3.One, Color.Red);
        Runtime.Current.DrawsDebug = true;
        DebugLines.Box(Vector3.Zero, Vector3.One, Color.Red);
        DebugLines.Line(Vector3.Zero, Vector3.One, Color.Red, seconds: 1);
        // The line drawn before switching on is dropped. The box adds its 12 edges and the timed
        // line makes 13.
        Assert.Equal(13, DebugLines.Current.Lines.Count);

        // Lines without a duration are gone after one step, which leaves the one that lasts a
        // second.
        _host.Step();
        Assert.Single(DebugLines.Current.Lines);

        _host.Run(1.1f);
        Assert.Empty(DebugLines.Current.Lines);
    }

    private static SkinnedMeshRenderer Spawn() => Assets.Load<SceneObject>("Figure")!.Copy(null).GetInChildren<SkinnedMeshRenderer>()!;
}
