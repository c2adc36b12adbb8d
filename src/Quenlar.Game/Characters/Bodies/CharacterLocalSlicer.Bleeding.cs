/*
 * Sprays paint where a finished cut has opened the meshes. Bleed walks the cut edges of both
 * sides, and SetBleedingObjects lets one through per delay and works out its place, direction and
 * carrier. SpawnBlood then creates a burst that is left where it starts and a drip that moves with
 * the carrier.
 */
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.Timing.CustomUpdate;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Bodies;

// The paint that bursts and drips from a cut.
public sealed partial class CharacterLocalSlicer
{
    /// <summary>The burst at a cut. The colour of its source is the colour of all this character's paint.</summary>
    [Data] private EffectSpawner? _bloodEffect;

    [Data] private EffectSpawner? _drippingBloodEffect;

    /// <summary>The axis along which both effects spray.</summary>
    [Data] private Vector3 _prefubDirection = Vectors.Forward;

    /// <summary>Keeps the paint at its own size on a scaled character.</summary>
    [Data] private bool _alignPrefSize;

    [Data] private float _delayBetweenSpawnBlood = 0.1f;

    /// <summary>
    /// Filled by the drips that are due to stop; Dispose cancels them.
    /// </summary>
    private readonly List<Routine> _stopDrippingRoutines = [];
    private UnscaledTimer? _delayBleedingTimer;

    public EffectSpawner? BloodEffect => _bloodEffect;
    /// <summary>
    /// Without a burst effect or its source, the paint takes the colour of the cut's cap.
    /// </summary>
    public Color BloodColor => _bloodEffect?.Info.SourceEffect?.StartColor ?? CapColor;

    private void Bleed(SliceResult result)
    {
        foreach (var face in result.Meshes.SelectMany(mesh => new[] { mesh.Negative, mesh.Positive }))
        {
            foreach (var edge in face.Edges)
            {
                SetBleedingObjects(edge, face.Renderer);
            }
        }
    }

    private void SetBleedingObjects(CutEdge edge, MeshRenderer renderer)
    {
        // An empty burst effect also rules out the drip. While the timer runs, further edges are
        // skipped, so they do not each spawn paint.
        if (_bloodEffect is null || _delayBleedingTimer is { IsRunning: true })
        {
            return;
        }

        _delayBleedingTimer = new UnscaledTimer(_delayBetweenSpawnBlood);
        _delayBleedingTimer.Start();

        var (carrier, point) = (renderer.Transform, edge.Vertices.Average());
        var rotation = Rotations.FromTo(_prefubDirection, edge.Normals.Average().Normalized());
        var bone = HeaviestBone(edge);
        // On a skinned mesh the paint follows the heaviest bone, as the renderer's own transform
        // does not move with the limb. The bind pose takes the point from mesh space into that
        // bone's space. Otherwise the renderer stays the carrier.
        if (renderer is SkinnedMeshRenderer { Mesh: { IsSkinned: true } mesh } skin && skin.Bones[bone] is { } limb)
        {
            (carrier, point) = (limb, Vector3.Transform(point, mesh.BindPoses[bone]));
        }

        SpawnBlood(_bloodEffect, carrier, point, rotation, staysAttached: false);
        if (SpawnBlood(_drippingBloodEffect, carrier, point, rotation, staysAttached: true) is { } dripping)
        {
            Paint.StopDrippingLater(dripping, _drippingBloodEffect!, _stopDrippingRoutines);
        }
    }

    private static int HeaviestBone(CutEdge edge)
    {
        // Adds up each bone's weight over the edge. Two vertices weighted 0.7 and 0.2 to bone 3,
        // and 0.3 and 0.8 to bone 5, give 0.9 and 1.1, so bone 5 wins. A tie goes to the lower
        // index, and an edge without weights gives 0.
        var sums = new float[SkinnedMeshRenderer.MaxBones];
        foreach (var weights in edge.BoneWeights)
        {
            for (var i = 0; i < BoneWeights.Count; i++)
            {
                sums[weights[i].Bone] += weights[i].Weight;
            }
        }

        return Array.IndexOf(sums, sums.Max());
    }

    private ParticleSystem? SpawnBlood(EffectSpawner? spawner, Transform carrier, Vector3 point, Quaternion rotation, bool staysAttached)
    {
        if (Paint.Spawn(spawner, BloodColor) is not { } blood)
        {
            return null;
        }

        var placed = blood.Transform;
        // Parented before the pose and scale are set, since the scale below depends on the parent.
        if (staysAttached)
        {
            placed.SetParent(carrier);
        }

        placed.SetPose(carrier.TransformPoint(point), carrier.Rotation * rotation);
        var scale = spawner!.Info.SourceEffect!.Transform.LocalScale;
        // Dividing by the parent's world scale cancels it: a source scale of 1 under a parent of 2
        // becomes 0.5, which shows at size 1.
        placed.LocalScale = _alignPrefSize && placed.Parent is { } parent ? scale / parent.WorldScale : scale;
        return blood;
    }
}
