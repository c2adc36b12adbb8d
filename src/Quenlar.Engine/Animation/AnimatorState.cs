namespace Quenlar.Engine.Animation;

/// <summary>One of the clips that a state blends, at full weight when the blend parameter equals <see cref="At"/>.</summary>
internal sealed class BlendPoint
{
    public float At { get; set; }

    public AnimationClip? Clip { get; set; }

    public string? Slot { get; set; }

    public float Speed { get; set; } = 1;
}

/// <summary>A state of an animator's layer: what it plays, and the ways into and out of it.</summary>
internal sealed class AnimatorState
{
    [Data(Main = true)] private AnimationClip? _clip;
    [Data] private string? _slot;
    [Data] private string? _blend;
    [Data] private Dictionary<string, Transition> _to = [];
    [Data] private string? _then;

    [Data] public BlendPoint[] Points { get; private set; } = [];

    [Data] public float Speed { get; private set; } = 1;

    /// <summary>Seconds of cross-fade into this state, in place of the layer's.</summary>
    [Data] public float? Fade { get; private set; }

    /// <summary>Enters this state from any other.</summary>
    [Data] public Transition? On { get; private set; }

    [Data] public StateBehaviour[] Behaviours { get; private set; } = [];

    public string Name { get; private set; } = "";

    public int? BlendId { get; private set; }

    public (AnimatorState Next, Transition Transition)[] Exits { get; private set; } = [];

    public IEnumerable<string> ParameterNames =>
        _to.Values.Append(On).SelectMany(transition => transition?.When?.Terms ?? []).Select(term => term.Name)
            .Append(_blend).OfType<string>();

    public IEnumerable<string> NextNames => _to.Keys.Append(_then).OfType<string>();

    public void Link(string name, Dictionary<string, AnimatorState> states)
    {
        Name = name;
        BlendId = _blend is null ? null : Animator.Hash(_blend);
        Points = _clip is null && _slot is null ? [.. Points.OrderBy(point => point.At)] : [new BlendPoint { Clip = _clip, Slot = _slot }];
        var exits = _then is null ? _to : _to.Append(new(_then, new Transition(null, After: 1)));
        Exits = [.. exits.Where(exit => states.ContainsKey(exit.Key)).Select(exit => (states[exit.Key], exit.Value))];
    }
}
