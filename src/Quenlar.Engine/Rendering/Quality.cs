namespace Quenlar.Engine.Rendering;

/// <summary>The quality level in force: 0 is plain, 1 adds shadows, 2 softens them and smooths edges.</summary>
public sealed class Quality
{
    public const int Highest = 2;

    private readonly PipelineSettings[] _levels =
    [
        new(),
        new() { ShadowSize = 1024 },
        new() { ShadowSize = 1024, SoftShadows = true, Samples = 4 },
    ];

    private PipelineSettings? _pipeline;

    public static Quality Current => Runtime.Current.Get<Quality>();

    /// <summary>Setting it also returns to that level's own pipeline settings.</summary>
    public int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Highest);
            _pipeline = null;
        }
    } = Highest;

    public PipelineSettings Pipeline
    {
        get => _pipeline ?? _levels[Level];
        set => _pipeline = value;
    }
}
