/*
 * Slices whole scene objects and follows the halves of their skins, bodies, colliders and joints.
 * The host's templates build a doll of three stacked bones under one skin, with knives and a floor
 * to go with it. Slice only begins a cut: its callback comes SliceInProgress.Frames frames later,
 * so tests step that far before they look at a result. The test class is created anew for each
 * test, so each has its own host and scene.
 */
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Physics;
using Quenlar.Engine.Rendering;
using Quenlar.Engine.Slicing;
using Quenlar.Engine.Tests.Meshes;

namespace Quenlar.Engine.Tests.Slicing;

public sealed class SliceableTests : IDisposable
{
    /// <summary>
    /// With the doll at the origin, the hips fill heights 0 to 1, the chest 1 to 2 and the head 2
    /// to 2.4. The skin's shapes stand at the same heights, so mesh and colliders agree before any
    /// pose. The chest and head colliders start disabled.
    /// </summary>
    private readonly TestHost _host = new(
        ("Rig.prefab", """
            children:
              Hips:
                at: [0, 0.5, 0]
                Rigidbody: { isKinematic: true }
                BoxCollider: { size: [0.4, 1, 0.4] }
                KnifeTarget: { enabled: false }
                children:
                  Chest:
                    at: [0, 0.5, 0]
                    Rigidbody: { isKinematic: true }
                    BoxCollider: { size: [0.4, 1, 0.4], center: [0, 0.5, 0], enabled: false }
                    BallJoint: ..
                    children:
                      Head:
                        at: [0, 1, 0]
                        Rigidbody: { isKinematic: true }
                        SphereCollider: { radius: 0.2, center: [0, 0.2, 0], enabled: false }
                        BallJoint: ..
                        children: { Hat: { at: [0, 0.4, 0], MeshRenderer: Cube, scale: 0.2 } }
            """),
        ("Skin.mesh", """
            skeleton: Rig
            shapes:
              - { box: [0.4, 1, 0.4], on: 0, bone: Hips }
              - { box: [0.4, 1, 0.4], on: [0, 1, 0], bone: Chest }
              - { sphere: 0.2, on: [0, 2, 0], bone: Head }
            """),
        ("Cube.mesh", "shapes: { box: 1 }"),
        ("Doll.prefab", """
            from: Rig
            Sliceable: {}
            Rigidbody: { isKinematic: true }
            SkinnedMeshRenderer: Skin
            children: { Marker: { at: [0, 1.5, 0], MeshRenderer: Cube, Knife: {} } }
            """),
        ("Floor.prefab", "BoxCollider: { size: [40, 1, 40], center: [0, -0.5, 0] }"),
        ("Blade.prefab", "{ at: [0, 0.6, 0], BoxCollider: { size: [2, 0.1, 2], isTrigger: true }, Knife: {} }"),
        ("Saw.prefab", "{ from: Blade, Knife: { needsTarget: false } }"),
        ("Broken.prefab", "{ at: [0, 0.5, 0], Shards: { mesh: Cube, count: 6 } }"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_posed_character_is_divided_on_a_fixed_later_frame_and_both_halves_come_to_rest()
    {
        Spawn("Floor");
        var doll = Spawn("Doll");
        var volume = doll.Get<MeshRenderer>()!.Mesh!.Volume();
        // Lays the chest and head along Z: the chest now runs from Z 0 to 1, and the plane at Z
        // 0.5 halves it.
        doll.Transform.Find("Hips/Chest")!.LocalEulerAngles = new Vector3(90, 0, 0);
        var results = new List<SliceResult>();

        doll.Get<Sliceable>()!.Slice(new Plane(Vector3.UnitZ, -0.5f), 0, results.Add);
        // Asked for while the first cut is in progress, this one is dropped without a call to its
        // callback.
        doll.Get<Sliceable>()!.Slice(new Plane(Vector3.UnitX, 0), 0, results.Add);
        _host.Step(SliceInProgress.Frames - 1);
        Assert.Empty(results);
        _host.Step();

        var result = Assert.Single(results);
        Assert.True(result.Sliced);
        var (lower, upper) = (result.Negative.Object, result.Positive.Object);
        // The negative half keeps the original object; the positive half is a new one.
        Assert.Same(doll, lower);
        Assert.Equal(["Hips", "Chest"], NamesOf<Rigidbody>(lower));
        Assert.Equal(["Chest"], NamesOf<Joint>(lower));
        Assert.Equal(["Doll", "Marker"], NamesOf<MeshRenderer>(lower));
        // Both colliders were disabled in the rig, so the cut has enabled them.
        Assert.Equal(["Chest", "Head"], NamesOf<Collider>(upper));
        Assert.Equal(["Head"], NamesOf<Joint>(upper));
        // Hat follows the head to the far side, while Marker, at Z 0, stays with the near half.
        Assert.Equal(["Doll", "Hat"], NamesOf<MeshRenderer>(upper));
        Assert.Empty(NamesOf<Knife>(upper));

        var skin = Assert.Single(result.Meshes);
        Assert.Equal(volume, skin.Negative.Renderer.Mesh!.Volume() + skin.Positive.Renderer.Mesh!.Volume(), 1e-4f);
        var edge = Assert.Single(skin.Positive.Edges);
        // Edges are given in the skin's unposed space: the chest starts at height 1 and is cut
        // halfway along its length of 1, so 1.5. The normal points out of the upper half, down
        // towards the lower one.
        Assert.Equal(1.5f, edge.Vertices[0].Y, 1e-4f);
        Assert.Equal(-1, edge.Normals[0].Y, 1e-4f);
        Assert.Equal("Chest", skin.Positive.Renderer.Mesh!.BoneNames[edge.BoneWeights[0][0].Bone]);

        var bodies = Scene.FindAll<Rigidbody>().ToList();
        bodies.ForEach(body => body.IsKinematic = false);
        _host.Run(6);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.1f));
        // The floor's top is at 0, so the half must lie on it, neither fallen through nor held up.
        Assert.InRange(skin.Positive.Renderer.Bounds.Center.Y, 0, 0.6f);
    }

    [Fact]
    public void A_miss_is_reported_and_changes_nothing()
    {
        var doll = Spawn("Doll").Get<Sliceable>()!;
        SliceResult? result = null;

        // The plane is at height 9, far above the doll. A miss reports after the same number of
        // frames as a cut.
        doll.Slice(new Plane(Vector3.UnitY, -9), 0, outcome => result = outcome);
        _host.Step(SliceInProgress.Frames);

        Assert.False(result!.Sliced);
        Assert.False(doll.IsBeingCut);
        Assert.Equal(4, Scene.FindAll<Rigidbody>().Count());
    }

    [Fact]
    public void Cuts_worked_out_side_by_side_come_out_as_each_would_alone()
    {
        // Six tilted planes, each with its own offset from -1 to -1.75, so that halves swapped
        // between dolls would show.
        Plane[] planes = [.. Enumerable.Range(0, 6).Select(i => new Plane(Vector3.Normalize(new Vector3(i - 2.5f, 4, 1)), -1 - (0.15f * i)))];

        var together = CutAtOnce(planes);

        Assert.Equal(planes.Length * 2, together.Count);
        // Compares vertex by vertex, in order; being close is not enough.
        Assert.Equal([.. planes.SelectMany(plane => CutAtOnce(plane))], together);
    }

    [Theory]
    [InlineData("Blade", 1)]
    [InlineData("Saw", 2)]
    public void A_blade_waits_for_an_enabled_target_a_saw_does_not_and_one_stroke_cuts_once(string knife, int piecesAtFirst)
    {
        var doll = Spawn("Doll");
        Spawn(knife);

        _host.Step(20);
        // Both knives already overlap the hips, the one collider enabled so far. The blade leaves
        // one piece because the hips' KnifeTarget is disabled.
        Assert.Equal(piecesAtFirst, Scene.FindAll<Sliceable>().Count());

        doll.GetInChildren<KnifeTarget>()!.Enabled = true;
        _host.Step(20);
        // The blade now cuts; the saw, still in the same place, must not cut a second time.
        Assert.Equal(2, Scene.FindAll<Sliceable>().Count());
    }

    [Fact]
    public void Shards_fit_together_into_the_whole()
    {
        var shards = Spawn("Broken").GetAllInChildren<MeshRenderer>();

        Assert.Equal(6, shards.Count);
        Assert.Equal(1, shards.Sum(shard => shard.Mesh!.Volume()), 1e-4f);
        // The cube spans heights 0 to 1, and the bounds allow 0.005 on each side. The volumes
        // alone would not show a shard that had been moved away.
        Assert.All(shards, shard => Assert.True(new Bounds(Vector3.UnitY / 2, new Vector3(1.01f)).Contains(shard.Bounds.Max)));
    }

    /// <summary>Cuts a doll along each plane in the same frame, and gives the halves of each skin in turn.</summary>
    private List<MeshVertex[]> CutAtOnce(params Plane[] planes)
    {
        var results = new SliceResult?[planes.Length];
        for (var i = 0; i < planes.Length; i++)
        {
            // A for loop has one variable for all its rounds, so each callback needs its own copy
            // to fill the right slot.
            var doll = i;
            Spawn("Doll").Get<Sliceable>()!.Slice(planes[i], 0, result => results[doll] = result);
        }

        _host.Step(SliceInProgress.Frames);
        return [.. results.SelectMany(result => result!.Meshes).SelectMany(mesh => new[] { mesh.Negative, mesh.Positive })
            .Select(face => face.Renderer.Mesh!.Vertices)];
    }

    private static SceneObject Spawn(string template)
    {
        var copy = Assets.Load<SceneObject>(template)!.Copy();
        // The tests look parts up by name and expect the template's name on the root.
        copy.Name = template;
        return copy;
    }

    /// <summary>
    /// Leaves out disabled parts, so a collider that the rig starts with disabled is listed once a
    /// cut has enabled it.
    /// </summary>
    private static IEnumerable<string> NamesOf<T>(SceneObject root) where T : Component =>
        root.GetAllInChildren<T>().Where(part => part.Enabled).Select(part => part.Name);
}
