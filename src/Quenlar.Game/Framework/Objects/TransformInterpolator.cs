/*
 * Interpolate stores the current local poses and enables the component. From then on, each late
 * update moves the stored poses towards the transforms' own and writes the result back, until the
 * time runs out and the component disables itself. The pose and target lists are matched by index.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Smooths a sudden change of pose for a while, by letting the transforms lag behind it.</summary>
public sealed class TransformInterpolator : Component
{
    [Data] private float _defaultInterpolateTime = 1;
    [Data] private bool _shouldInterpolateChildTransforms = true;
    [Data] private float _interpolatePositionFactor = 1;
    [Data] private float _interpolateRotationFactor = 1;
    [Data] private List<Transform> _targetTransforms = [];

    private readonly List<Vector3> _positions = [];
    private readonly List<Quaternion> _rotations = [];
    private float _time;

    public void Refresh() => _targetTransforms = _shouldInterpolateChildTransforms ? [.. ActiveBelow(Transform)] : [Transform];

    public void Interpolate() => Interpolate(_defaultInterpolateTime);

    /// <summary>
    /// Call this before the sudden change, because the poses recorded here are where the smoothing
    /// starts. A second call starts over from the poses of that moment.
    /// </summary>
    public void Interpolate(float minTime)
    {
        _time = minTime;
        Enabled = true;
        _positions.Clear();
        _rotations.Clear();
        foreach (var target in _targetTransforms)
        {
            _positions.Add(target.LocalPosition);
            _rotations.Add(target.LocalRotation);
        }
    }

    public void Disable() => Enabled = false;

    /// <summary>
    /// Fills only an empty list, so targets chosen by hand are kept.
    /// </summary>
    protected override void OnValidate()
    {
        if (_targetTransforms.Count == 0)
        {
            Refresh();
        }
    }

    protected override void OnCreate() => Disable();

    protected override void OnLateUpdate()
    {
        _time -= Time.DeltaTime;
        // The shorter length guards against a target list that was refreshed after the poses were
        // recorded.
        for (var i = 0; i < Math.Min(_targetTransforms.Count, _positions.Count); i++)
        {
            var target = _targetTransforms[i];
            // With a factor of 0.25, a stored 0 and a new 8 give 2. A factor of 1 takes the new
            // pose at once. A transform that nothing else moves reads back its own smoothed pose
            // and stays there.
            target.LocalPosition = _positions[i] = Vectors.Lerp(_positions[i], target.LocalPosition, _interpolatePositionFactor);
            target.LocalRotation = _rotations[i] = Rotations.Slerp(_rotations[i], target.LocalRotation, _interpolateRotationFactor);
        }

        if (_time < 0)
        {
            Disable();
        }
    }

    /// <summary>
    /// Parents come before their children. An inactive child drops out with all that is below it,
    /// but the top is included whatever its state.
    /// </summary>
    private static IEnumerable<Transform> ActiveBelow(Transform top) =>
        Enumerable.Range(0, top.ChildCount).Select(top.GetChild).Where(child => child.Object.ActiveSelf).SelectMany(ActiveBelow).Prepend(top);
}
