/*
 * Cuts meshes by planes and checks the geometry of the two halves, without scene objects. MeshCut
 * takes a mesh and a plane, and Run gives the half on the negative side first, then the positive
 * one. CutAndCheck holds the rules that each cut must keep, and AssertSameHalves compares two
 * results exactly. CutBuffers is working memory passed from cut to cut, so the tests also watch
 * that nothing left in it changes a later result.
 */
using System.Runtime.CompilerServices;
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
        // Shared by all 240 cuts of a shape, large and small in turn.
        var buffers = new CutBuffers();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ];

        for (var i = 0; i < 120; i++)
        {
            // Square cuts through a vertex run along whole edges and faces.
            var normal = i % 3 == 0 ? axes[i % 4] : Rng.OnUnitSphere;
            // Of every three cuts, the first is square through a vertex, the second slanted
            // through a vertex, and the third slanted through a random point. As i rises by 3
            // between square cuts, i % 4 runs 0, 3, 2, 1 and reaches each axis.
            var point = i % 3 == 2 ? Rng.InsideUnitSphere * 0.5f : whole.Vertices[Rng.Range(0, whole.Vertices.Length)].Position;

            var half = CutAndCheck(whole, new Plane(normal, -Vector3.Dot(normal, point)), buffers);
            // The half now has a cap of its own, and cutting it again shows that a cap is sound
            // input.
            CutAndCheck(half, new Plane(Rng.OnUnitSphere, 0.05f), buffers);
        }
    }

    [Fact]
    public void A_plane_that_misses_or_only_touches_leaves_the_mesh_whole()
    {
        var builder = new MeshBuilder();
        builder.AddBox(Vector3.Zero, Vector3.One, Color.White);
        var box = builder.ToMesh();

        // The top of the box is at 0.5, so the first plane lies in that face and the second passes
        // well above. Touching must not yield a flat positive half or an edge.
        foreach (var height in new[] { 0.5f, 3 })
        {
            var (negative, positive) = new MeshCut(box, new Plane(Vector3.UnitY, -height), Color.White).Run();

            Assert.True(positive.IsEmpty);
            Assert.Empty(negative.Edges);
            Assert.Equal(box.Triangles.Length, negative.Triangles.Length);
        }
    }

    [Fact]
    public void Buffers_used_again_cut_as_new_ones_do_and_leave_little_beyond_the_halves()
    {
        using var host = new TestHost(
            ("Big.mesh", "shapes: [{ sphere: 0.4 }, { box: [1, 0.3, 0.3], round: 0.1 }, { capsule: 0.1, to: [0.5, 0.5, 0], mirror: x }]"),
            ("Ring.mesh", "shapes: { torus: [0.5, 0.2] }"));
        var (big, ring) = (Assets.Load<Mesh>("Big")!, Assets.Load<Mesh>("Ring")!);
        var plane = new Plane(Vector3.Normalize(new Vector3(0.3f, 1, 0.2f)), -0.05f);
        var buffers = new CutBuffers();
        new MeshCut(big, plane, Color.White).Run(buffers);

        // What a bigger cut left in the buffers must not reach a smaller one.
        AssertSameHalves(new MeshCut(ring, plane, Color.White).Run(), new MeshCut(ring, plane, Color.White).Run(buffers));

        // Built before the count starts, so that only Run is measured; the earlier cut of the same
        // mesh has already grown the buffers to size.
        var cut = new MeshCut(big, plane, Color.White);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (negative, positive) = cut.Run(buffers);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        AssertSameHalves(new MeshCut(big, plane, Color.White).Run(), (negative, positive));
        var kept = SizeOf(negative) + SizeOf(positive);
        // What is allocated should be little more than the arrays handed out: 5 percent and 4096
        // bytes are the allowance.
        Assert.True(allocated < kept * 1.05 + 4096, $"{allocated} bytes allocated for halves of {kept}");
    }

    private static void AssertSameHalves((MeshHalf Negative, MeshHalf Positive) expected, (MeshHalf Negative, MeshHalf Positive) actual)
    {
        foreach (var (wanted, got) in new[] { (expected.Negative, actual.Negative), (expected.Positive, actual.Positive) })
        {
            Assert.Equal(wanted.Vertices, got.Vertices);
            Assert.Equal(wanted.Triangles, got.Triangles);
            // Zip stops at the shorter list, so without this a missing edge would go unseen.
            Assert.Equal(wanted.Edges.Count, got.Edges.Count);
            Assert.All(wanted.Edges.Zip(got.Edges), pair =>
            {
                Assert.Equal(pair.First.Vertices, pair.Second.Vertices);
                Assert.Equal(pair.First.Normals, pair.Second.Normals);
                Assert.Equal(pair.First.BoneWeights, pair.Second.BoneWeights);
            });
        }
    }

    /// <summary>The bytes of the arrays that the half keeps.</summary>
    private static long SizeOf(MeshHalf half) =>
        (half.Vertices.Length * Unsafe.SizeOf<MeshVertex>()) + (half.Triangles.Length * sizeof(int))
        + half.Edges.Sum(edge => edge.Vertices.Length * (2 * Unsafe.SizeOf<Vector3>() + Unsafe.SizeOf<BoneWeights>()));

    /// <summary>
    /// Cuts, checks both halves and returns the negative one, ready to be cut again. The plane's
    /// normal must have length one, since the tolerances below are distances.
    /// </summary>
    private static Mesh CutAndCheck(Mesh whole, Plane plane, CutBuffers buffers)
    {
        var (negative, positive) = new MeshCut(whole, plane, Color.White).Run(buffers);
        var (below, above) = (negative.ToMesh(whole), positive.ToMesh(whole));

        Assert.True(below.IsClosed() && above.IsClosed(), $"open after {plane}");
        Assert.Equal(whole.Volume(), below.Volume() + above.Volume(), 1e-4f);
        // Triangles folded back over a cap cancel out in the volume and still pair up their sides,
        // so the two checks above would pass them.
        Assert.True(below.BackwardArea() + above.BackwardArea() < 1e-4f, $"a cap folds over itself after {plane}");
        Assert.DoesNotContain(below.Vertices, vertex => Plane.DotCoordinate(plane, vertex.Position) > 1e-4f);
        Assert.DoesNotContain(above.Vertices, vertex => Plane.DotCoordinate(plane, vertex.Position) < -1e-4f);
        return below;
    }
}
