/*
 * Turns parameters and state machines into a pose. Setters store values and wake the animator;
 * AnimationSystem then calls Advance, which moves the layers on, clears used triggers, lays the
 * layers onto the rig, applies it and last makes the layers' calls. When no layer asks to go on,
 * the animator sleeps and Advance returns at once until something wakes it. Parameters, layers and
 * rig are built on first use, and a new controller discards the first two.
 */
namespace Quenlar.Engine.Animation;

/// <summary>Plays a controller's state machines on the objects below it. It starts afresh whenever it is switched on.</summary>
public sealed class Animator : Component, IChecked
{
    [Data(Main = true)] private AnimatorController? _controller;
    [Data] private bool _realTime;

    private Rig? _rig;
    private ClipSlots? _slots;
    private AnimatorParameters? _parameters;
    private LayerPlayer[]? _layers;
    private bool _isAwake;
    private (Vector3 Position, Quaternion Rotation) _lastPose;
    private (Vector3 Position, Quaternion Rotation) _pose;
    private float _lastDelta;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // Has to come before the layers are dropped, since the behaviours are reached through
            // them.
            DestroyBehaviours();
            (_controller, _parameters, _layers) = (value, null, null);
            Wake();
        }
    }

    /// <summary>The pace of every layer; 0 freezes the pose.</summary>
    [Data] public float Speed { get; set; } = 1;

    public ClipSlots Slots => _slots ??= new ClipSlots(this);

    /// <summary>Metres a second that the object moved during the last animated frame.</summary>
    public Vector3 Velocity => _lastDelta > 0 ? (_pose.Position - _lastPose.Position) / _lastDelta : Vector3.Zero;

    /// <summary>Radians a second that the object turned during the last animated frame.</summary>
    public Vector3 AngularVelocity
    {
        get
        {
            var turn = _pose.Rotation * Quaternion.Conjugate(_lastPose.Rotation);
            // The vector part of a turn's quaternion is the axis times the sine of half the angle,
            // so for small turns twice that is close to the angle. A turn of 0.1 radians in 0.02
            // seconds gives about 5. The sign of W picks the shorter way round, as a quaternion
            // and its negative are the same rotation.
            return _lastDelta > 0 ? new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / _lastDelta) : Vector3.Zero;
        }
    }

    internal Rig Rig => _rig ??= new Rig(Transform);

    private AnimatorParameters Parameters =>
        _parameters ??= new AnimatorParameters(_controller?.Parameters ?? [], _controller?.TriggerCount ?? 0);

    private LayerPlayer[] Layers => _layers ??= CreateLayers();

    /// <summary>The id of a parameter, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name)
        {
            // Overflow wraps on purpose. string.GetHashCode would not do, because it differs from
            // one process to the next.
            hash = unchecked(hash * 486187739 + letter);
        }

        return hash;
    }

    /// <summary>A trigger stays set until a transition uses it or the animator is switched off.</summary>
    public void SetTrigger(int id) => Set(id, 1);

    public void SetTrigger(string name) => Set(Hash(name), 1, name);

    public void ResetTrigger(int id) => Set(id, 0);

    public void ResetTrigger(string name) => Set(Hash(name), 0, name);

    public void SetBool(int id, bool value) => Set(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => Set(Hash(name), value ? 1 : 0, name);

    public void SetInteger(int id, int value) => Set(id, value);

    public void SetInteger(string name, int value) => Set(Hash(name), value, name);

    public void SetFloat(int id, float value) => Set(id, value);

    public void SetFloat(string name, float value) => Set(Hash(name), value, name);

    /// <summary>
    /// A set trigger holds its place in the order of setting, which may be above 1, so the test is
    /// for anything but 0.
    /// </summary>
    public bool GetBool(int id) => Parameters[id] != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    /// <summary>
    /// All parameters are kept as floats, so a fraction is cut off towards zero here.
    /// </summary>
    public int GetInteger(int id) => (int)Parameters[id];

    public int GetInteger(string name) => GetInteger(Hash(name));

    public float GetFloat(int id) => Parameters[id];

    public float GetFloat(string name) => GetFloat(Hash(name));

    /// <summary>
    /// The index counts only layers that have states, because CreateLayers leaves out the empty
    /// ones. If the controller's own state list is empty, 0 means the next layer that has states.
    /// </summary>
    public float GetLayerWeight(int layer) => Layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        Layers[layer].Weight = Maths.Clamp01(weight);
        // A sleeping animator would not rebuild its pose, and the new weight would not show.
        Wake();
    }

    public AnimatorStateInfo GetState(int layer = 0) => Layers[layer].Info;

    public IEnumerable<T> GetBehaviours<T>() where T : StateBehaviour => Layers.SelectMany(layer => layer.Behaviours).OfType<T>();

    /// <summary>Enters a state, whatever the transitions say.</summary>
    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float seconds)
    {
        Wake();
        // The first layer that knows the state takes it; a state of the same name in a later layer
        // is not entered.
        foreach (var layer in Layers)
        {
            if (layer.TryEnter(state, seconds))
            {
                return;
            }
        }

        Log.Error($"The animator has no state {state}", Object);
    }

    public void Check(Action<string> report)
    {
        foreach (var clip in _controller?.Clips ?? [])
        {
            clip.Check(Object, report);
        }

        foreach (var path in _controller?.Layers.SelectMany(layer => layer.Mask) ?? [])
        {
            if (Channel.Locate(Transform, path) is null)
            {
                report($"a layer's mask names '{path}', which is not under {Name}");
            }
        }
    }

    internal void Wake() => _isAwake = true;

    internal void Advance()
    {
        if (!_isAwake)
        {
            return;
        }

        var delta = _realTime || _controller?.RealTime == true ? Time.RealDeltaTime : Time.DeltaTime;
        (_lastPose, _pose, _lastDelta) = (_pose, (Transform.Position, Transform.Rotation), delta);
        // The array is held for the whole frame, so a call that replaces the controller does not
        // disturb the loops below.
        var layers = Layers;
        // Rebuilt from the layers' answers: one that returns true keeps the animator awake for the
        // next frame.
        _isAwake = false;
        foreach (var layer in layers)
        {
            _isAwake |= layer.Advance(delta * Speed);
        }

        // Waits until all layers have advanced, so that one trigger can serve transitions in
        // several of them.
        Parameters.ClearSpentTriggers();
        AddLayersToRig();
        Rig.Apply();
        // Calls come after the pose is applied, so the code they reach sees this frame's pose. A
        // parameter it changes wakes the animator for the next frame.
        foreach (var layer in layers)
        {
            layer.MakeCalls();
        }
    }

    internal void AddLayersToRig()
    {
        foreach (var layer in Layers)
        {
            layer.AddTo(Rig);
        }
    }

    protected override void OnEnable()
    {
        Runtime.Current.Get<AnimationSystem>().Animators.Add(this);
        // The next Advance takes this as the previous pose, so moves made while the animator was
        // off do not count as velocity.
        _pose = (Transform.Position, Transform.Rotation);
        Wake();

        // An object switched on late in a frame would otherwise be drawn once in its rest pose.
        AddLayersToRig();
        Rig.Apply();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Get<AnimationSystem>().Animators.Remove(this);
        // Only triggers are forgotten; bools, integers and floats keep their values for the next
        // time it is switched on.
        Parameters.ClearTriggers();
        foreach (var layer in Layers)
        {
            layer.Restart();
        }
    }

    protected override void OnDestroy() => DestroyBehaviours();

    /// <summary>
    /// The name serves only the error message. Unknown ids have to be stopped here, since
    /// AnimatorParameters.Set would index its array with -1.
    /// </summary>
    private void Set(int id, float value, string? name = null)
    {
        if (!Parameters.Has(id))
        {
            var known = string.Join(", ", Parameters.Names);
            Log.Error($"The animator has no parameter {name ?? $"with the id {id}"}; it has: {known}", Object);
        }
        else if (!float.IsFinite(value))
        {
            Log.Error($"The animator refused {value} as a parameter's value", Object);
        }
        else
        {
            _isAwake |= Parameters.Set(id, value);
        }
    }

    private LayerPlayer[] CreateLayers()
    {
        // Clips in slots are bound too, and all of them before the first layer player is made.
        foreach (var clip in _controller?.Clips ?? [])
        {
            Rig.Bind(clip);
        }

        var layers = _controller?.Layers.Where(layer => layer.States.Count > 0) ?? [];
        return [.. layers.Select((layer, index) => new LayerPlayer(this, Parameters, layer, index))];
    }

    private void DestroyBehaviours()
    {
        // Reads the field and not Layers, which would create the layers just to destroy their
        // behaviours.
        foreach (var behaviour in _layers?.SelectMany(layer => layer.Behaviours) ?? [])
        {
            behaviour.OnDestroy();
        }
    }
}
