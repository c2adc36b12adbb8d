/*
 * Finds what an actor sees by casting rays each frame, and remembers it as the current target.
 * OnUpdate fills a Scan through Look and Consider, and Conclude then adopts the candidate, keeps
 * the current target or drops it. Other code can put in a target through TrySetupInfo; it shares
 * VisionTargetInfo with the seen ones but does not set HasTarget. Initialize has to run before any
 * ray is cast, and Refresh after the cone's angle or range changes, as both are cached here.
 */
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.Vision;

/// <summary>Casts a fan of rays across an actor's cone every frame and keeps one current target.</summary>
public sealed class CharacterTargetController : Component, IFullInititable
{
    public const int AvailableHitsCount = 3;

    [Data(Required = true), Auto] private GameEntity _character = null!;
    [Data] private LayerMask _environmentMask = LayerMask.All;
    [Data] private LayerMask _targetMask = LayerMask.All;
    [Data] private VisionTargetType _availableTargetTypes;
    [Data, Range(0, 1000)] private int _precisionTarget = 3;

    private readonly RayHit[] _hits = new RayHit[AvailableHitsCount];
    private readonly List<Transform> _ignoredTargets = [];
    private Transform? _visionTransform;
    private float _visionAngle;
    private float _visionRange;
    private VisionTarget? _lastFoundedTarget;

    public event Action<VisionTargetInfo>? OnVisionTargetFound;

    public event Action? OnVisionTargetLose;

    /// <summary>What the actor has in mind, whether seen or heard.</summary>
    public VisionTargetInfo VisionTargetInfo { get; private set; }

    public VisionTargetType TargetType => VisionTargetInfo.Type;

    /// <summary>The current target was seen, not merely heard.</summary>
    public bool HasTarget { get; private set; }

    public VisionTarget? LastFoundedTarget => _lastFoundedTarget;

    public Vector3 LastTargetPosition { get; private set; }

    /// <summary>Metres of sight beyond the drawn cone.</summary>
    public float AdditionalRange { get; set; }

    public void Initialize()
    {
        _visionTransform = _character.VisionDrawer.Transform;
        Refresh();
    }

    public void Dispose() => Enabled = false;

    public void Refresh()
    {
        _visionAngle = _character.VisionDrawer.VisionAngle;
        _visionRange = _character.VisionDrawer.VisionRange;
    }

    public void SetActive(bool isActive)
    {
        Enabled = isActive;
        if (isActive)
        {
            Refresh();
        }
        else
        {
            SetEmptyTarget();
            HasTarget = false;
        }
    }

    public TargetSetupResult TrySetupInfo(VisionTargetInfo info, bool shouldSet) => TrySetupInfo(info, VisionTargetInfo, shouldSet);

    public TargetSetupResult TrySetupInfo(VisionTargetInfo newInfo, VisionTargetInfo oldInfo, bool shouldSet)
    {
        if (!Wants(newInfo))
        {
            return TargetSetupResult.NotAvailableType;
        }

        if (newInfo.Priority <= oldInfo.Priority)
        {
            return TargetSetupResult.LowPriority;
        }

        // Without shouldSet the call only asks whether the target would be taken. With it, no
        // event is raised and HasTarget stays as it is, so a target set this way does not count as
        // seen.
        if (shouldSet)
        {
            VisionTargetInfo = newInfo;
        }

        return TargetSetupResult.Success;
    }

    public void SetEmptyTarget()
    {
        VisionTargetInfo = VisionTargetInfo.Empty;
        OnVisionTargetLose?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (_visionTransform is null)
        {
            return;
        }

        var scan = new Scan { Candidate = VisionTargetInfo, IsHeld = TargetType != VisionTargetType.None };
        // A precision of 3 gives four rays, which in a cone of 30 degrees stand at -15, -5, 5 and
        // 15. With no range left none is cast, and Conclude then drops a target that was seen.
        var layout = new ConeLayout(_visionAngle, _precisionTarget);
        var origin = _visionTransform.Position;
        var length = _visionRange + AdditionalRange;
        for (var ray = 0; ray < layout.RayCount && _visionAngle >= 0 && length > 0; ray++)
        {
            Look(origin, _character.VisionDrawer.ConePosition(layout.AngleOf(ray)), length, ref scan);
        }

        Conclude(scan);
    }

    /// <summary>
    /// The types are flags. An actor that takes Player and Dead (1 + 4 = 5) accepts Dead, as 4
    /// &amp; 5 is 4, but not Enemy, as 2 &amp; 5 is 0. None never passes.
    /// </summary>
    private bool Wants(VisionTargetInfo info) => (info.Type & _availableTargetTypes) != 0;

    private void Look(Vector3 origin, Vector3 direction, float length, ref Scan scan)
    {
        // Most rays meet no target, and then it does not matter whether they meet a wall.
        var count = PhysicsQuery.Raycast(origin, direction, _hits, length, _targetMask, hitTriggers: true);
        if (count > 0 && PhysicsQuery.Raycast(origin, direction, out var wall, length, _environmentMask))
        {
            length = wall.Distance;
        }

        // Stopping at the first hit beyond the wall relies on the hits being in order of distance.
        // A hit at the wall's own distance still counts, since the target itself can be what the
        // environment ray met.
        for (var i = 0; i < count && _hits[i].Distance <= length; i++)
        {
            var seen = _hits[i].Object.Transform;
            if (TargetType != VisionTargetType.None && seen == VisionTargetInfo.Point)
            {
                scan.IsFound = true;
                return;
            }

            if (scan.IsHeld && seen == scan.Candidate.Point)
            {
                return;
            }

            if (!_ignoredTargets.Contains(seen) && seen.Object.Get<VisionTarget>() is { } target)
            {
                Consider(target, ref scan);
            }
        }
    }

    private void Consider(VisionTarget target, ref Scan scan)
    {
        if (!Wants(target.Info))
        {
            scan.Candidate = VisionTargetInfo;
            // Spares later rays the component lookup and the type test for this object; nothing
            // takes it off the list again.
            _ignoredTargets.Add(target.Transform);
        }
        else if (!scan.IsHeld || target.Info.Priority > scan.Candidate.Priority)
        {
            scan = new Scan { Candidate = target.Info, Target = target, IsFound = true, IsHeld = true };
        }
    }

    private void Conclude(in Scan scan)
    {
        if (scan.IsFound && scan.Candidate.Point is { } point)
        {
            // A target that is already seen is not swapped for another; it has to be lost first.
            if (point != VisionTargetInfo.Point && !HasTarget && scan.Target is { } target)
            {
                Adopt(target);
            }

            LastTargetPosition = VisionTargetInfo.Point?.Position ?? LastTargetPosition;
        }
        else if (HasTarget)
        {
            // Only a seen target is dropped here. One that was merely heard outlasts frames in
            // which no ray meets it.
            HasTarget = false;
            SetEmptyTarget();
        }
    }

    private void Adopt(VisionTarget target)
    {
        // The new target is in place before Find and the event, so handlers can read it. Find may
        // switch the target's collider off, after which rays no longer meet it and it can be lost
        // in a later frame. LastTargetPosition is updated only after the event.
        HasTarget = true;
        VisionTargetInfo = target.Info;
        target.Find(_character);
        _lastFoundedTarget = target;
        OnVisionTargetFound?.Invoke(VisionTargetInfo);
    }

    /// <summary>What one frame's rays have met so far.</summary>
    private struct Scan
    {
        public VisionTargetInfo Candidate;
        public VisionTarget? Target;
        public bool IsFound;
        public bool IsHeld;
    }
}
