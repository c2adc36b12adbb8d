/*
 * Builds a one-canvas prefab from YAML text, copies it into the scene of its own host and plays
 * finger input on it. The host comes first because the prefab that is loaded next exists only
 * among the files given to it.
 */
using Quenlar.Engine.Input;
using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Tests.Ui;

/// <summary>A runtime that shows one canvas with the given children.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(string children, params (string, string)[] otherFiles)
    {
        // Later lines of the text get two more spaces, so they stay nested under the children key.
        Host = new TestHost([("Screen.prefab", "Canvas: {}\nchildren:\n  " + children.Replace("\n", "\n  ")), .. otherFiles]);
        Root = Assets.Load<SceneObject>("Screen")!.Copy(null);
        Finger = new Finger();
        Host.Step();
    }

    public TestHost Host { get; }

    public SceneObject Root { get; }

    public Finger Finger { get; }

    public T Get<T>(string path)
        where T : Component => Root.Transform.Find(path)!.Object.Get<T>()!;

    public Vector2 CenterOf(string path) => Get<UiRect>(path).ScreenCenter / UiSpace.Scale;

    public void Tap(string path) => Drag(path, Vector2.Zero);

    public void Drag(string path, Vector2 units)
    {
        // CenterOf answers in canvas units; multiplying by the scale turns start and end back into
        // screen positions.
        Finger.Drag(CenterOf(path) * UiSpace.Scale, (CenterOf(path) + units) * UiSpace.Scale);
        Host.RunUntil(() => !Finger.IsBusy, 1);
    }

    public void Dispose() => Host.Dispose();
}
