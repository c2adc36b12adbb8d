/*
 * Turns each lifecycle hook into a line such as "A update", so that tests can compare a whole
 * sequence at once.
 */
namespace Quenlar.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks to a journal, and lets a test act inside one.</summary>
internal sealed class HookProbe : Component
{
    /// <summary>
    /// Looked up in the current runtime at each call, so runtimes do not mix their lines.
    /// </summary>
    public static List<string> Journal => Runtime.Current.Get<List<string>>();

    public Action<string>? During { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnPause(bool isPaused) => Note($"pause {isPaused}");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Written before During runs, so a hook that throws there still leaves its line.
        Journal.Add($"{Name} {hook}");
        During?.Invoke(hook);
    }
}
