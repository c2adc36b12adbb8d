using Quenlar.Desktop.Windowing;

namespace Quenlar.Workbench.Staging;

/// <summary>Sets up one kind of subject for <c>shot</c> and <c>show</c>. Each method runs with a fresh, empty runtime current.</summary>
internal abstract class Stager
{
    /// <summary>The first that accepts a name gets it, so the more particular kinds come first.</summary>
    public static IReadOnlyList<Stager> All =>
    [
        new WidgetsStager(),
        new SceneStager(),
        new LevelStager(),
        new ScreenStager(),
        new UiStager(),
        new SpriteStager(),
        new ModelStager(),
    ];

    /// <summary>The seconds until the subject has settled, when its picture is taken unless a time is asked for.</summary>
    public virtual float SettleTime => 1;

    public static Stager For(string name) =>
        All.FirstOrDefault(stager => stager.Accepts(name)) ?? throw new HostException($"There is nothing called '{name}' to show.");

    /// <summary>The subjects of this kind that <c>--all</c> takes pictures of.</summary>
    public virtual IEnumerable<string> Names() => [];

    /// <summary>The picture's size unless one is asked for.</summary>
    public virtual WindowSize SizeOf(string name) => WindowSize.Default;

    public abstract bool Accepts(string name);

    public abstract void Stage(string name, Viewpoint viewpoint);
}
