namespace Quenlar.Engine.Particles;

/// <summary>Emits and moves particles. Playing, stopping and pausing reach the systems beneath it too.</summary>
public sealed partial class ParticleSystem : Component
{
    [Data] private bool _playOnEnable = true;
    [Data] private bool _loop;
    [Data] private float _duration;
    [Data] private float _delay;
    [Data] private bool _realTime;

    private float _clock;
    private bool _isListed;

    private enum Command
    {
        Play,
        Pause,
        Stop,
        Clear,
        Simulate,
    }

    /// <summary>Raised once in a frame in which particles ended on a collider.</summary>
    public event Action? Collided;

    [Data] public ParticleSpace Space { get; set; }

    [Data, Range(0, 10000)] public int MaxParticles { get; set; } = 300;

    /// <summary>Seconds of emission, or of one loop. Unless given, as long as the longest-lived particle.</summary>
    public float Duration => _duration > 0 ? _duration : MathF.Max(_lifetime.Max, 0.01f);

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    private bool PlaysOnEnable => _playOnEnable && (Transform.Parent?.Object.Get<ParticleSystem>()?.PlaysOnEnable ?? true);

    /// <summary>Resumes a paused system and starts any other afresh, except a loop that is already running.</summary>
    public void Play(bool withChildren = true) => Send(Command.Play, withChildren);

    /// <summary>Freezes the particles, which stay in view.</summary>
    public void Pause(bool withChildren = true) => Send(Command.Pause, withChildren);

    /// <summary>Ends emission; the live particles run their course.</summary>
    public void Stop(bool withChildren = true) => Send(Command.Stop, withChildren);

    public void Clear(bool withChildren = true) => Send(Command.Clear, withChildren);

    public void Restart(bool withChildren = true)
    {
        Stop(withChildren);
        Clear(withChildren);
        Play(withChildren);
    }

    /// <summary>Advances by hand and leaves the system paused, so that the frame does not advance it a second time.</summary>
    public void Simulate(float seconds, bool withChildren = true) => Send(Command.Simulate, withChildren, seconds);

    /// <returns>How many particles were copied.</returns>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(Count, buffer.Length);
        _particles.AsSpan(0, count).CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        Count = Math.Min(particles.Length, MaxParticles);
        Reserve(Count);
        particles[..Count].CopyTo(_particles);
        RefreshListing();
    }

    internal void Tick()
    {
        if (!IsPaused)
        {
            Advance(_realTime ? MathF.Min(Time.RealDeltaTime, Time.MaxDelta) : Time.DeltaTime);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play(withChildren: false);
        }
    }

    protected override void OnDisable()
    {
        IsEmitting = IsPaused = false;
        Count = 0;
        RefreshListing();
    }

    private static void SendBelow(Transform parent, Command command, float seconds)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            child.Object.Get<ParticleSystem>()?.Obey(command, seconds);
            SendBelow(child, command, seconds);
        }
    }

    private void Send(Command command, bool withChildren, float seconds = 0)
    {
        Obey(command, seconds);
        if (withChildren)
        {
            SendBelow(Transform, command, seconds);
        }
    }

    private void Obey(Command command, float seconds)
    {
        if (!IsActiveAndEnabled || Object.IsTemplate)
        {
            return;
        }

        switch (command)
        {
            case Command.Play:
                if (!(IsPaused && _isListed) && !(_loop && IsEmitting))
                {
                    BeginEmission();
                }

                IsPaused = false;
                break;
            case Command.Pause:
                IsPaused = true;
                break;
            case Command.Stop:
                IsEmitting = IsPaused = false;
                break;
            case Command.Clear:
                Count = 0;
                break;
            case Command.Simulate:
                IsPaused = true;
                Advance(seconds);
                break;
        }

        RefreshListing();
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        var collided = Move(seconds);
        if (IsEmitting)
        {
            Emit(seconds);
        }

        RefreshListing();
        if (collided && Collided is { } listeners)
        {
            Log.Guard(listeners, Object);
        }
    }

    private void RefreshListing()
    {
        var isBusy = IsEmitting || Count > 0;
        if (isBusy == _isListed)
        {
            return;
        }

        _isListed = isBusy;
        if (isBusy)
        {
            ParticleWorld.Current.Systems.Add(this);
        }
        else
        {
            ParticleWorld.Current.Systems.Remove(this);
        }
    }
}
