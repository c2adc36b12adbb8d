using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Services.Feedback;

namespace Quenlar.Game.Characters.Bodies;

/// <summary>Lets blades cut a character in two: it decides when, reports the death, and makes the halves bleed and fall.</summary>
public sealed partial class CharacterLocalSlicer : Sliceable, IDisposable
{
    private const float GentleDepenetration = 0.1f;
    private const float GentleSeconds = 1;
    private const float PassThroughSeconds = 0.1f;

    /// <summary>The push that tosses a trunk would fire a severed hand out of the level.</summary>
    private const float MaxPushSpeed = 12;

    /// <summary>How many more cuts a chain of halves can take.</summary>
    [Data, Range(0, 100)] private int _maxSliceCount = 3;

    [Data] private bool _convertToRagdoll = true;

    /// <summary>The impulse that drives the halves toward each other; a negative one drives them apart.</summary>
    [Data] private float _sliceForce;

    /// <summary>The share of its speed that a half loses each frame, until it is down to the least velocity.</summary>
    [Data] private float _stopVelocityFactor = 0.025f;

    [Data] private float _minVelocity = 1;
    [Data] private Sound3dSfxSource? _sound3dSfxSource;
    [Data] private MulticallInfo _soundsLockerInfo = MulticallInfo.Default;
    [Data] private HapticImpact _sliceImpact;

    private int _sliceId;
    private float _lastSliceTime = float.MinValue;
    private bool _isDead;

    public event Action? OnCharacterSlicerDead;

    /// <summary>Raised when a cut is accepted, before it starts.</summary>
    public event Action? OnBeforeCharacterSlicerDead;

    /// <summary>The pause between cuts that carry no id.</summary>
    [Data] public float DelayBetweenSlices { get; set; } = 1;

    public Vector3 SliceDirection { get; set; }

    public float SliceForce
    {
        get => _sliceForce;
        set => _sliceForce = value;
    }

    public bool IsDead
    {
        get => _isDead;
        set
        {
            if (_isDead != value)
            {
                _isDead = value;
                OnCharacterSlicerDead?.Invoke();
            }
        }
    }

    protected override bool CanBeCut => _maxSliceCount > 0;

    public override void Slice(Plane plane, int sliceId = 0, Action<SliceResult>? callback = null)
    {
        var isRepeat = sliceId == 0 ? Time.GameTime < _lastSliceTime + DelayBetweenSlices : sliceId == _sliceId;
        if (isRepeat || IsBeingCut || Get<CharacterVitalityController>() is { WouldSurviveCut: true })
        {
            return;
        }

        _lastSliceTime = (float)Time.GameTime;
        _sliceId = sliceId;
        OnBeforeCharacterSlicerDead?.Invoke();
        base.Slice(plane, sliceId, callback);
    }

    public void Dispose() => Paint.Cancel(_stopDrippingRoutines);

    protected override void OnSliceFinished(SliceResult result)
    {
        if (!result.Sliced)
        {
            return;
        }

        Bleed(result);
        SlicedHalf[] halves = [result.Negative, result.Positive];
        if (!_isDead)
        {
            Die(halves);
        }

        _maxSliceCount--;
        foreach (var slicer in halves.Select(half => half.Object.Get<CharacterLocalSlicer>()!))
        {
            slicer.IsDead = _isDead;
            slicer._maxSliceCount = _maxSliceCount;
            slicer._lastSliceTime = _lastSliceTime;
            slicer._sliceId = _sliceId;
        }

        if (MulticallLockerUtils.TryPlay(_soundsLockerInfo))
        {
            _sound3dSfxSource?.Play(loop: false);
            Haptics.Impact(_sliceImpact);
        }

        var push = (result.Positive.Body.Position - result.Negative.Body.Position).Normalized() * _sliceForce;
        Push(result.Negative.Body, push);
        Push(result.Positive.Body, -push);
    }

    private void Push(Rigidbody body, Vector3 impulse)
    {
        body.AddForce(Vectors.ClampLength(impulse, body.Mass * MaxPushSpeed), ForceMode.Impulse);
        StartRoutine(SlowDown(body));
    }

    private void Die(SlicedHalf[] halves)
    {
        // A body that is already falling keeps the momentum it has.
        (Vector3, Vector3)? motion = GetInChildren<Animator>() is { Enabled: true } animator
            ? (animator.Velocity, animator.AngularVelocity)
            : null;
        IsDead = true;
        if (_convertToRagdoll)
        {
            Array.ForEach(halves, half => ConvertToRagdoll(half.Object, motion));
        }
    }

    private void ConvertToRagdoll(SceneObject half, (Vector3 Velocity, Vector3 AngularVelocity)? motion)
    {
        half.GetInChildren<Animator>()?.Destroy();
        half.Get<Collider>()?.Destroy();
        var bodies = half.GetAllInChildren<Rigidbody>();
        foreach (var body in bodies)
        {
            body.IsKinematic = false;
            body.Get<RigidbodyClamper>()?.Enabled = true;
            body.Velocity = motion?.Velocity ?? body.Velocity;
            body.AngularVelocity = motion?.AngularVelocity ?? body.AngularVelocity;
        }

        // The halves start inside each other: for a moment they do not collide, and for a while they only ease apart.
        StartRoutine(SmoothDepenetration(bodies));
        MoveToLayer(bodies, LayerNames.Slicer);
        DelayManager.Instance.ExecuteInTime(PassThroughSeconds, () => MoveToLayer(bodies, LayerNames.Default));
    }

    private static void MoveToLayer(List<Rigidbody> bodies, string layer)
    {
        var visionLayer = Layers.IndexOf(LayerNames.VisionTarget);
        foreach (var body in bodies.Where(body => body.Exists && body.Object.Layer != visionLayer))
        {
            body.Object.Layer = Layers.IndexOf(layer);
        }
    }

    private static IEnumerator<Wait> SmoothDepenetration(List<Rigidbody> bodies)
    {
        var usual = bodies.ConvertAll(body => body.MaxDepenetrationVelocity);
        bodies.ForEach(body => body.MaxDepenetrationVelocity = GentleDepenetration);
        yield return Wait.Seconds(GentleSeconds);

        foreach (var (body, velocity) in bodies.Zip(usual))
        {
            body.MaxDepenetrationVelocity = velocity;
        }
    }

    private IEnumerator<Wait> SlowDown(Rigidbody body)
    {
        while (body.Exists && body.Velocity.Length() > _minVelocity)
        {
            body.Velocity *= 1 - _stopVelocityFactor;
            body.AngularVelocity *= 1 - _stopVelocityFactor;
            yield return Wait.Frame;
        }
    }
}
