using Quenlar.Engine.Meshes;
using Quenlar.Engine.Slicing;
using Quenlar.Engine.Tests.Meshes;

namespace Quenlar.Engine.Tests.Slicing;

public sealed class MeshCutTests
{
    [Theory]
    [InlineData("{ box: 1 }")]
    [InlineData("{ torus: [0.5, 0.2] }")]
    [InlineData("{ lathe: [[0.4, -0.5], [0.6, 0.5], [0.5, 0.5], [0.3, -0.3]] }")]
    [InlineData("{ extrude: [[-1, -1], [-1, 1], [0, 0], [1, 1], [1, -1]], depth: 1, bevel: 0.1 }")]
    [InlineData("[{ sphere: 0.4 }, { box: [1, 0.3, 0.3], round: 0.1 }, { capsule: 0.1, to: [0.5, 0.5, 0], mirror: x }]")]
    public void Any_cut_leaves_two_closed_halves_that_add_up_to_the_whole(string shapes)
    {
        using var host = new TestHost(("A.mesh", $"shapes: {shapes}"));
        var whole = Assets.Load<Mesh>("A")!;
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ];

        for (var i = 0; i < 120; i++)
        {
            // Square cuts through a vertex run along whole edges and faces.
            var normal = i % 3 == 0 ? axes[i % 4] : Rng.OnUnitSphere;
            var point = i % 3 == 2 ? Rng.InsideUnitSphere * 0.5f : whole.Vertices[Rng.Range(0, whole.Vertices.Length)].Position;

            var half = CutAndCheck(whole, new Plane(normal, -Vector3.Dot(normal, point)));
            CutAndCheck(half, new Plane(Rng.OnUnitSphere, 0.05f));
        }
    }

    [Fact]
    public void A_plane_that_misses_or_only_touches_leaves_the_mesh_whole()
    {
        var builder = new MeshBuilder();
        builder.AddBox(Vector3.Zero, Vector3.One, Color.White);
        var box = builder.ToMesh();

        foreach (var height in new[] { 0.5f, 3 })
        {
            var (negative, positive) = new MeshCut(box, new Plane(Vector3.UnitY, -height), Color.White).Run();

            Assert.True(positive.IsEmpty);
            Assert.Empty(negative.Edges);
            Assert.Equal(box.Triangles.Length, negative.Triangles.Length);
        }
    }

    private static Mesh CutAndCheck(Mesh whole, Plane plane)
    {
        var (negative, positive) = new MeshCut(whole, plane, Color.White).Run();
        var (below, above) = (negative.ToMesh(whole), positive.ToMesh(whole));

        Assert.True(below.IsClosed() && above.IsClosed(), $"open after {plane}");
        Assert.Equal(whole.Volume(), below.Volume() + above.Volume(), 1e-4f);
        Assert.True(below.BackwardArea() + above.BackwardArea() < 1e-4f, $"a cap folds over itself after {plane}");
        Assert.DoesNotContain(below.Vertices, vertex => Plane.DotCoordinate(plane, vertex.Position) > 1e-4f);
        Assert.DoesNotContain(above.Vertices, vertex => Plane.DotCoordinate(plane, vertex.Position) < -1e-4f);
        return below;
    }
}
