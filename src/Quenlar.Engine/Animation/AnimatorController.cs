/*
 * Prepares the written data of state machines for the animators that play them. On loading it
 * joins the four name lists into one, puts its own states in front of the other layers as the
 * first, and links the states so that their exits refer to each other directly. Check then reports
 * names that lead nowhere; linking has left out exits to unknown states without a word.
 */
namespace Quenlar.Engine.Animation;

/// <summary>The state machines of an <see cref="Animator"/>, with their parameters and clip slots.</summary>
[AssetFile(".animator")]
public sealed class AnimatorController : Asset, IChecked
{
    [Data] private string[] _triggers = [];
    [Data] private string[] _bools = [];
    [Data] private string[] _ints = [];
    [Data] private string[] _floats = [];
    [Data] private Dictionary<string, AnimationClip> _slots = [];
    [Data] private float _fade;
    [Data] private Dictionary<string, AnimatorState> _states = [];
    [Data] private AnimatorLayer[] _layers = [];

    /// <summary>Plays on while the game is slowed or paused, as screens do.</summary>
    [Data] public bool RealTime { get; private set; }

    /// <summary>Every parameter, the triggers first.</summary>
    internal string[] Parameters { get; private set; } = [];

    internal int TriggerCount => _triggers.Length;

    internal IReadOnlyDictionary<string, AnimationClip> Slots => _slots;

    internal AnimatorLayer[] Layers { get; private set; } = [];

    /// <summary>
    /// Points that name a slot may have no clip, and OfType drops those nulls. A clip used in
    /// several places comes once.
    /// </summary>
    internal IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States.Values).SelectMany(state => state.Points).Select(point => point.Clip)
            .Concat(_slots.Values).OfType<AnimationClip>().Distinct();

    public void Check(Action<string> report)
    {
        foreach (var layer in Layers)
        {
            foreach (var (name, state) in layer.States)
            {
                // Except also removes duplicates, so a state reports an unknown name once, however
                // many transitions use it.
                var faults = state.ParameterNames.Except(Parameters).Select(parameter => $"uses the undeclared parameter {parameter}")
                    .Concat(state.NextNames.Except(layer.States.Keys).Select(next => $"leads to the unknown state {next}"))
                    .Concat(state.Points.Select(point => point.Slot).OfType<string>().Except(_slots.Keys)
                        .Select(slot => $"plays the undeclared slot {slot}"));
                foreach (var fault in faults)
                {
                    report($"the state {name} {fault}");
                }
            }
        }
    }

    protected override void OnLoaded()
    {
        // Triggers have to come first, because AnimatorParameters treats the first TriggerCount
        // places as triggers. With one trigger and one float, the trigger is at 0 and the float at
        // 1.
        Parameters = [.. _triggers, .. _bools, .. _ints, .. _floats];
        Layers = [new AnimatorLayer { States = _states, Fade = _fade }, .. _layers];
        foreach (var layer in Layers)
        {
            foreach (var name in layer.States.Keys.ToList())
            {
                // A state written without content is null and becomes an empty one. This has to be
                // done for the whole layer before linking, as Link stores references to the other
                // states.
                layer.States[name] ??= new AnimatorState();
            }

            foreach (var (name, state) in layer.States)
            {
                state.Link(name, layer.States);
            }
        }
    }
}
