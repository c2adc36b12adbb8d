/*
 * Loads meshes from YAML shape descriptions in a TestHost and checks the geometry that comes out,
 * or the error when a description is wrong. MeshMeasures supplies closedness, volume and winding,
 * while the mesh's own bounds show its placement. The skeleton tests add a Rig prefab, whose
 * children are the bones that shapes name, and check how vertices are bound to them and what the
 * simpler mesh behind Distant keeps.
 */
using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Tests.Meshes;

public sealed class ShapeTests
{
    /// <summary>
    /// The volumes are those of the ideal solids. The capsule is a cylinder of length 2 plus a full
    /// sphere, 6.28 + 4.19 = 10.47, and the last row is a unit box times 3 in the ring, 4 in the
    /// grid and 2 for the mirror, 24. Rounding a box of 2 by 5 can go no further than a sphere of
    /// radius 1, 4.19.
    /// </summary>
    [Theory]
    [InlineData("{ box: [1, 2, 3] }", 6)]
    [InlineData("{ box: 2, bevel: 0.05 }", 7.97f)]
    [InlineData("{ box: 2, round: 5, sides: 32 }", 4.19f)]
    [InlineData("{ box: 2, taper: [1, 0], axis: z }", 4)]
    [InlineData("{ sphere: [1, 2, 1] }", 8.38f)]
    [InlineData("{ dome: 1, axis: -x }", 2.09f)]
    [InlineData("{ capsule: 1, from: [0, 2, 0], to: [0, 0, 0] }", 10.47f)]
    [InlineData("{ cylinder: 1, height: 2, round: 0.05 }", 6.28f)]
    [InlineData("{ cone: 1, height: 3, scale: [-1, 1, 1] }", 3.14f)]
    [InlineData("{ torus: [3, 1] }", 59.2f)]
    [InlineData("{ torus: [3, 1], arc: 180 }", 29.6f)]
    [InlineData("{ lathe: [[1, 0], [1, 1], [2, 1], [2, 0], [1, 0]] }", 9.42f)]
    [InlineData("{ extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1, bevel: 0.02 }", 3)]
    [InlineData("{ tube: [[0, 0, 0], [0, 10, 0], [0, 20, 1]], radius: 1, smooth: 2 }", 63)]
    [InlineData("{ group: { box: 1, at: [3, 0, 0], ring: 3 }, repeat: [1, 2, 2], step: 9, mirror: y, at: [0, 2, 0] }", 24)]
    public void Shapes_are_closed_and_face_outward(string shape, float volume)
    {
        using var host = new TestHost(("A.mesh", $"shapes: {shape}"));
        var mesh = Assets.Load<Mesh>("A")!;

        Assert.True(mesh.IsClosed());
        // Flat facets cut inside a true curve, so more is allowed below than above. A mesh turned
        // inside out has a negative volume and fails here too.
        Assert.InRange(mesh.Volume(), volume * 0.96f, volume * 1.01f);
        Assert.Equal(0, mesh.BackwardArea());
    }

    /// <summary>
    /// In the first row the turn by 90 lays the box's length of 3 along x, and 'on' puts its
    /// underside at y 1. In the second the length is the distance between 'from' and 'to', 3.
    /// </summary>
    [Theory]
    [InlineData("{ box: [1, 2, 3], rotation: 90, on: [5, 1, 0] }", 3.5f, 1, -0.5f, 6.5f, 3, 0.5f)]
    [InlineData("{ box: [1, 2], from: [0, 0, 1], to: [0, 0, 4] }", -0.5f, -1, 1, 0.5f, 1, 4)]
    [InlineData("{ extrude: [[0, 0], [3, 0], [0, 2]], depth: 1, axis: x }", -0.5f, 0, 0, 0.5f, 2, 3)]
    [InlineData("{ include: Cube, scale: 2, at: [1, 0, 0], repeat: 2, step: [0, 0, 5] }", 0, 0, -1, 2, 2, 6)]
    public void Shapes_lie_where_they_are_put(string shape, float x0, float y0, float z0, float x1, float y1, float z1)
    {
        using var host = new TestHost(("A.mesh", $"shapes: {shape}"), ("Cube.mesh", "shapes: { box: 1, on: 0 }"));
        var bounds = Assets.Load<Mesh>("A")!.Bounds;

        Assert.Equal(0, Vector3.Distance(bounds.Min, new Vector3(x0, y0, z0)), 1e-4f);
        Assert.Equal(0, Vector3.Distance(bounds.Max, new Vector3(x1, y1, z1)), 1e-4f);
    }

    [Fact]
    public void A_mirrored_limb_follows_the_bone_on_its_own_side_and_inherits_its_paint()
    {
        using var host = new TestHost(
            ("Rig.prefab", "children: { LeftArm: { at: [-1, 2, 0] }, RightArm: { at: [1, 2, 0], rotation: 30 } }"),
            ("Arm.mesh", "shapes: { sphere: 0.1, at: [1, 2, 0], bone: RightArm }"),
            ("Body.mesh", "{ skeleton: Rig, shapes: { include: Arm, mirror: x, color: ff0000 } }"));
        var mesh = Assets.Load<Mesh>("Body")!;

        Assert.All(mesh.Vertices, vertex =>
        {
            var bone = vertex.Bones[0].Bone;
            Assert.Equal(vertex.Position.X < 0 ? "LeftArm" : "RightArm", mesh.BoneNames[bone]);
            // The spheres are centred on the bones, so in its own bone's space a vertex lies one
            // radius, 0.1, from the origin, whatever the bone's rotation. Bound to the opposite
            // arm it would be about 2 away.
            Assert.Equal(0.1f, Vector3.Transform(vertex.Position, mesh.BindPoses[bone]).Length(), 1e-4f);
            Assert.Equal(new Color(1, 0, 0, 1), vertex.Color);
        });
    }

    [Fact]
    public void A_figure_seen_from_afar_keeps_its_bones_and_shape_with_fewer_sides()
    {
        using var host = new TestHost(
            ("Rig.prefab", "children: { LeftArm: { at: [-1, 2, 0] }, RightArm: { at: [1, 2, 0] } }"),
            ("Body.mesh", """
                skeleton: Rig
                shapes:
                  - { sphere: 0.5, sides: 16, at: [1, 2, 0], bone: RightArm, mirror: x }
                  - { capsule: 0.2, from: [-1, 2, 0], to: [1, 2, 0], sides: 12, bone: [LeftArm, RightArm] }
                  - { sphere: 0.05, sides: 6, at: [0, 3, 0], bone: RightArm }
                  - { box: 0.4, at: [0, 1, 0], bone: LeftArm }
                """),
            ("Ball.mesh", "shapes: { sphere: 1, sides: 16 }"));
        var body = Assets.Load<Mesh>("Body")!;
        var distant = body.Distant;

        Assert.NotSame(body, distant);
        // The lower bound matters, since an empty mesh would count as closed and have no backward
        // area.
        Assert.InRange(distant.Triangles.Length, 1, body.Triangles.Length * 0.6f);
        Assert.Equal(body.BoneNames, distant.BoneNames);
        Assert.Equal(body.BindPoses, distant.BindPoses);
        Assert.True(distant.IsClosed());
        Assert.Equal(0, distant.BackwardArea());
        Assert.InRange(distant.Volume(), body.Volume() * 0.85f, body.Volume());
        Assert.Equal(0, Vector3.Distance(body.Bounds.Size, distant.Bounds.Size), 0.05f);
        Assert.Same(distant, distant.Distant);

        // Only figures have one; nor does a mesh whose triangles were rewritten.
        var ball = Assets.Load<Mesh>("Ball")!;
        Assert.Same(ball, ball.Distant);
        body.MarkChanged();
        Assert.Same(body, body.Distant);
    }

    /// <summary>
    /// Limits hold for products too: ring 40 and repeat 40 are each allowed but make 1,600 copies.
    /// In the last row both repeats keep to 1000, so the count of corners has to stop the growth.
    /// </summary>
    [Theory]
    [InlineData("{ sphere: 1, height: 2 }", "'height' means nothing")]
    [InlineData("{ cylinder: 1 }", "needs a 'height'")]
    [InlineData("{ ball: 1 }", "needs one of")]
    [InlineData("{ box: 1, repeat: 2 }", "needs a 'step'")]
    [InlineData("{ box: 1, repeat: 1001, step: 1 }", "'repeat' must be 1 to 1000")]
    [InlineData("{ box: 1, repeat: [100, 100, 100], step: 1 }", "make more than 1,000 of it")]
    [InlineData("{ box: 1, ring: 40, repeat: 40, step: 1 }", "make more than 1,000 of it")]
    [InlineData("{ sphere: 1, sides: 1000000 }", "'sides' must be 3 to 256")]
    [InlineData("{ tube: [[0, 0, 0], [0, 1, 0], [0, 2, 1]], radius: 1, smooth: 30 }", "'smooth' must be 0 to 4")]
    [InlineData("{ group: { sphere: 1, sides: 256, repeat: 1000, step: 1 }, repeat: 1000, step: 1 }", "grows past 200,000 corners here")]
    public void Mistakes_are_reported_with_their_line(string shape, string message)
    {
        using var host = new TestHost(("A.mesh", $"shapes:\n  - {{ box: 1 }}\n  - {shape}"));

        var mesh = Assets.Load<Mesh>("A");
        // Reading the vertices makes sure the shapes are built before errors are counted. A load
        // that gave no mesh is let through, as the error is what matters.
        _ = mesh?.Vertices;

        var error = Assert.Single(host.TakeErrors()).ToString();
        // The bad shape is the second list item, which puts it on the third line of the text.
        Assert.Contains("A.mesh:3", error);
        Assert.Contains(message, error);
    }
}
