namespace Quenlar.Engine.Animation;

/// <summary>How a track gets from one key to the next: <c>smooth</c>, <c>step</c> or the name of an ease.</summary>
internal readonly record struct KeyEasing(Ease? Ease, bool IsStep = false) : IContentValue<KeyEasing>
{
    public static KeyEasing Step => new(null, IsStep: true);

    public static KeyEasing Read(ContentValue value) => value.Text.ToLowerInvariant() switch
    {
        "smooth" => default,
        "step" => Step,
        _ => new KeyEasing(value.As<Ease>()),
    };
}
