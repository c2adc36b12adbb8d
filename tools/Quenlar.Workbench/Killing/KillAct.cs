namespace Quenlar.Workbench.Killing;

/// <summary>
/// One thing that the player does and sees as one: what the game must be brought to first, the act itself, and the saved values
/// that it changes, read after a restart.
/// </summary>
/// <param name="Prepare">Brings the game to the moment before the act; it may play frames, through the action it is given.</param>
/// <param name="Act">Done in one frame, as a tap or a video's answer would do it.</param>
/// <param name="Values">What the act changes, each by its name, as a restart finds it.</param>
internal sealed record KillAct(
    string Name, string Scene, Action<Action<int>> Prepare, Action Act, params (string Name, Func<object?> Read)[] Values)
{
    /// <summary>The values, one word each, in the order they are named.</summary>
    public string ReadValues() => string.Join(' ', Values.Select(value => $"{value.Name}={Word(value.Read())}"));

    private static string Word(object? value) => (value?.ToString() ?? "-").Replace(' ', '_');
}
