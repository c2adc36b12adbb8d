namespace Quenlar.Engine.Animation;

/// <summary>A state machine whose pose is laid over that of the layers before it. It starts in its first state.</summary>
internal sealed class AnimatorLayer
{
    public Dictionary<string, AnimatorState> States { get; set; } = [];

    /// <summary>The objects that the layer moves, with all below them; empty for no limit.</summary>
    public string[] Mask { get; set; } = [];

    public float Weight { get; set; } = 1;

    /// <summary>Seconds of cross-fade between its states.</summary>
    public float Fade { get; set; }
}
