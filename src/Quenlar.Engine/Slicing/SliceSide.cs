/*
 * Fits an object, or a copy of it, to the geometry on one side of a cut. The constructor counts
 * the vertices that each body carries here and notes which bodies share skin. BuildInPlace then
 * sets the meshes, removes the joints, colliders and bodies that do not belong here, and shares
 * out the mass; BuildCopy does the same to a stripped copy. The tables are keyed by parts of the
 * original, and Counterpart leads from those to the parts of this side. BuildCopy has to run
 * before the other side's BuildInPlace changes the original.
 */
using System.Runtime.InteropServices;
using Quenlar.Engine.Meshes;
using Quenlar.Engine.Physics;
using Quenlar.Engine.Rendering;

namespace Quenlar.Engine.Slicing;

/// <summary>One side of a cut. It works out which bodies carry its geometry, and fits the original object or a copy to that.</summary>
internal sealed class SliceSide
{
    /// <summary>A joint between very unequal masses jitters, so even a sliver keeps this much of its body's.</summary>
    private const float LeastMassShare = 0.3f;

    private readonly Sliceable _owner;
    private readonly Dictionary<MeshRenderer, MeshHalf> _geometry = [];
    private readonly Func<Component, bool> _liesHere;
    private readonly List<CarriedHalf> _carried = [];
    /// <summary>
    /// A vertex counts once for each bone that moves it, so these are shares to compare, not a
    /// count of distinct vertices.
    /// </summary>
    private readonly Dictionary<Rigidbody, int> _verticesOn = [];
    private readonly HashSet<(Rigidbody, Rigidbody)> _sharingSkin = [];
    private readonly List<Vector3> _bodyPoints;
    private Dictionary<Component, Component>? _copies;

    /// <param name="bodyPoints">Working room, which the other side may use as well.</param>
    public SliceSide(
        Sliceable owner, List<(MeshRenderer Renderer, MeshHalf Half)> geometry, Func<Component, bool> liesHere, List<Vector3> bodyPoints)
    {
        _owner = owner;
        _liesHere = liesHere;
        _bodyPoints = bodyPoints;
        foreach (var (renderer, half) in geometry)
        {
            _geometry[renderer] = half;
            NoteCarriers(renderer, half);
        }
    }

    /// <summary>
    /// Null until BuildInPlace has run.
    /// </summary>
    public SlicedHalf Half { get; private set; } = null!;

    public int VerticesOn(Rigidbody body) => _verticesOn.GetValueOrDefault(body);

    /// <summary>
    /// The side that keeps the original gets the same part back. On the copied side, the part must
    /// have been there when the copy was made.
    /// </summary>
    public T Counterpart<T>(T original) where T : Component => _copies is null ? original : (T)_copies[original];

    /// <summary>The copy is left inactive, and loses its behaviour before any of that has run.</summary>
    public void BuildCopy(SliceSide other)
    {
        var parts = _owner.GetAllInChildren<Component>(includeInactive: true);
        var copy = _owner.Object.CopyInactive(_owner.Transform.Parent);
        copy.Name = _owner.Name;
        // Parts are paired by position, which relies on the copy listing them in the same order,
        // so this must come before any are removed.
        _copies = parts.Zip(copy.GetAllInChildren<Component>(includeInactive: true)).ToDictionary();
        foreach (var part in parts.Where(part => !IsCopied(part)))
        {
            Counterpart(part).RemoveAtOnce();
        }

        // What the sliceable needs of the lost behaviour, its effects and sounds, it shares with the original.
        var sliceable = Counterpart(_owner);
        foreach (var member in DataMembers.Of(_owner.GetType()).Where(member => member.Get(sliceable) is Component { Exists: false }))
        {
            member.Set(sliceable, member.Get(_owner));
        }

        BuildInPlace(other);
    }

    public void BuildInPlace(SliceSide other)
    {
        foreach (var (renderer, half) in _geometry)
        {
            var shown = Counterpart(renderer);
            shown.Enabled = !half.IsEmpty;
            // A mesh that lies whole on this side keeps the mesh it has. Both sides were given the
            // same renderers, so the lookup finds an entry.
            if (!half.IsEmpty && !other._geometry[renderer].IsEmpty)
            {
                shown.Mesh = half.ToMesh(renderer.Mesh!);
            }
        }

        // Grouped before Divide adds hulls, so that those are not taken for colliders the object
        // came with.
        var solids = _owner.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).ToLookup(collider => collider.Body);
        // Joints are judged while the bodies they connect still exist, since Divide may remove
        // those.
        foreach (var joint in _owner.GetAllInChildren<Joint>().Where(joint => !Holds(joint, other)))
        {
            Counterpart(joint).RemoveAtOnce();
        }

        var bodies = _owner.GetAllInChildren<Rigidbody>();
        foreach (var body in bodies)
        {
            Divide(body, solids[body], other);
        }

        // Masses are compared after Divide has scaled them. SliceJob refuses a cut that leaves one
        // side without geometry, so some body here should carry vertices.
        var heaviest = bodies.Where(body => VerticesOn(body) > 0).Select(Counterpart).MaxBy(body => body.Mass)!;
        Half = new SlicedHalf(Counterpart(_owner).Object, heaviest);
    }

    private void NoteCarriers(MeshRenderer renderer, MeshHalf half)
    {
        var skinned = renderer is SkinnedMeshRenderer { Mesh.IsSkinned: true } ? (SkinnedMeshRenderer)renderer : null;
        // The pose is read again instead of taken from the moment of the cut, to agree with where
        // the bodies are when PointsOn uses it.
        Matrix4x4[] skin = skinned is null ? [renderer.Transform.LocalToWorld] : [.. skinned.SkinMatrices()];
        // Each bone is carried by the nearest body at or above it. A mesh without a skin has one
        // carrier, found from the renderer's own object.
        var carriers = Array.ConvertAll(skinned?.Bones ?? [null], bone => (bone?.Object ?? renderer.Object).GetInParents<Rigidbody>()!);
        var carried = new CarriedHalf(half.Vertices, skinned is not null, skin, carriers);
        _carried.Add(carried);
        foreach (var vertex in half.Vertices)
        {
            var bones = carried.BonesOf(vertex);
            // Stops at the first weight of zero, so the weights in use have to come first.
            for (var i = 0; i < BoneWeights.Count && bones[i] is (var bone, > 0); i++)
            {
                CollectionsMarshal.GetValueRefOrAddDefault(_verticesOn, carriers[bone], out _)++;
                // Pairs start from the first bone's body: weights on A, B and C note A with
                // itself, with B and with C, but not B with C. Holds therefore asks in both
                // orders.
                _sharingSkin.Add((carriers[bones[0].Bone], carriers[bone]));
            }
        }
    }

    /// <summary>The corners that a body carries, in its own space. They hold until the next call.</summary>
    private ReadOnlySpan<Vector3> PointsOn(Rigidbody body)
    {
        var toBody = body.Transform.WorldToLocal;
        _bodyPoints.Clear();
        foreach (var carried in _carried)
        {
            foreach (var vertex in carried.Vertices)
            {
                var bones = carried.BonesOf(vertex);
                for (var i = 0; i < BoneWeights.Count && bones[i] is (var bone, > 0); i++)
                {
                    if (carried.Carriers[bone] == body)
                    {
                        // From the mesh through the current pose to the world, then into the
                        // body's space. A vertex shared by two bodies goes to both, so their hulls
                        // overlap at the seam.
                        _bodyPoints.Add(Vector3.Transform(Vector3.Transform(vertex.Position, bones.Blend(carried.Skin)), toBody));
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(_bodyPoints);
    }

    /// <summary>
    /// Whatever is not named here is stripped from the copy: triggers, inactive physics, renderers
    /// that were not cut and other behaviour.
    /// </summary>
    private bool IsCopied(Component part) => part switch
    {
        MeshRenderer renderer => _geometry.ContainsKey(renderer),
        Collider collider => !collider.IsTrigger && collider.Object.ActiveInHierarchy,
        Rigidbody or Joint or KnifeTarget => part.Object.ActiveInHierarchy,
        _ => part == _owner,
    };

    /// <summary>A body that shows nothing goes by its position; but the one a character walks with has no use after a cut.</summary>
    private bool Keeps(Rigidbody body, SliceSide other) =>
        VerticesOn(body) > 0 || (other.VerticesOn(body) == 0 && body.Object != _owner.Object && _liesHere(body));

    private bool Holds(Joint joint, SliceSide other)
    {
        if (joint.Get<Rigidbody>() is not { } body || !Keeps(body, other))
        {
            return false;
        }

        // A joint to something outside the object cannot be shared out by bodies, so it goes to
        // the side its anchor is on.
        if (joint.ConnectedBody is not { } connected || !connected.Transform.IsChildOf(_owner.Transform))
        {
            return _liesHere(joint);
        }

        // Between two bodies without vertices on the other side, the joint stays wherever its
        // anchor is. If either was cut, it stays only where its anchor lies or where skin still
        // spans both bodies.
        var isUncut = other.VerticesOn(body) == 0 && other.VerticesOn(connected) == 0;
        return Keeps(connected, other)
            && (isUncut || _liesHere(joint) || _sharingSkin.Contains((body, connected)) || _sharingSkin.Contains((connected, body)));
    }

    private void Divide(Rigidbody original, IEnumerable<Collider> solids, SliceSide other)
    {
        var body = Counterpart(original);
        var (here, there) = (VerticesOn(original), other.VerticesOn(original));
        // A body that was cut is kept on both sides, one that lies whole on one side only there.
        var isKept = Keeps(original, other);
        foreach (var collider in solids.Select(Counterpart))
        {
            // The collider of a cut body still has the shape of the whole, so it goes, and a hull
            // around the remaining vertices replaces it below.
            if (!isKept || there > 0)
            {
                collider.RemoveAtOnce();
            }
            else if (here > 0)
            {
                collider.Enabled = true;
            }
        }

        if (!isKept)
        {
            body.RemoveAtOnce();
        }
        else if (here > 0 && (there > 0 || !solids.Any()))
        {
            // With 100 vertices here and 900 there, the share of 0.1 is raised to 0.3, so a mass
            // of 10 becomes 3 here and 9 there. A body that only lacked a collider has a share of
            // 1 and keeps its mass.
            body.Mass *= MathF.Max((float)here / (here + there), LeastMassShare);
            body.Object.Add<ConvexCollider>(hull => hull.SetPoints(PointsOn(original)));
        }

        body.Interpolate = true;
    }

    /// <summary>One renderer's share of this side, with the pose and the body of each of its bones.</summary>
    private sealed record CarriedHalf(MeshVertex[] Vertices, bool IsSkinned, Matrix4x4[] Skin, Rigidbody[] Carriers)
    {
        /// <summary>
        /// Without a skin, the matrix and the carrier are single entries, so each vertex is put on
        /// bone 0 whatever weights it holds.
        /// </summary>
        public BoneWeights BonesOf(in MeshVertex vertex) => IsSkinned ? vertex.Bones : BoneWeights.Single(0);
    }
}
