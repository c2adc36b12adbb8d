namespace Quenlar.Engine.Animation;

/// <summary>A way into a state. Written as its condition alone, or as a record.</summary>
/// <param name="After">How much of the present state must have been played first; 1 is all of it.</param>
/// <param name="Fade">Seconds of cross-fade, in place of the next state's own.</param>
internal sealed record Transition(Condition? When, float After = 0, float? Fade = null) : IContentValue<Transition>
{
    public static Transition Read(ContentValue value)
    {
        if (!value.IsMap)
        {
            return new Transition(Condition.Read(value));
        }

        foreach (var entry in value.Entries.Where(entry => entry.Key is not ("when" or "after" or "fade")))
        {
            throw entry.Value.Mistake($"a transition has when, after and fade, but no '{entry.Key}'");
        }

        return new Transition(value["when"]?.As<Condition>(), value["after"]?.As<float>() ?? 0, value["fade"]?.As<float>());
    }
}
