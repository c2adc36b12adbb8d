using Quenlar.Game.Framework.Links;

namespace Quenlar.Game.Ui.Screens;

// Finding screens, and creating them on first use.
public sealed partial class ScreensManager
{
    private const float PreloadPause = 0.5f;

    /// <summary>Every template in this folder of the resources is a screen, besides those that are listed.</summary>
    [Data] private string screensFolder = "";
    [Data] private List<AssetLink> screensAssets = [];
    [Data(Required = true)] private Transform screensTransform = null!;

    private readonly List<ScreenBase> existedScreens = [];
    private List<AssetLink>? _allAssets;

    /// <summary>Every screen created so far.</summary>
    public IReadOnlyList<ScreenBase> Screens => existedScreens;

    private List<AssetLink> AllAssets => _allAssets ??=
    [
        .. screensAssets,
        .. Assets.Folder.FilesIn(screensFolder).Where(path => Path.GetExtension(path) == ".prefab").Select(path => new AssetLink(path)),
    ];

    public T? GetScreen<T>() where T : ScreenBase => GetScreen(typeof(T).Name) as T;

    /// <param name="name">The screen's class name, which is also that of its template.</param>
    public ScreenBase? GetScreen(string name)
    {
        if (existedScreens.Find(screen => screen.Name == name) is { } existing)
        {
            return existing;
        }

        if (AllAssets.Find(link => link.Name == name) is { } found)
        {
            return CreateScreen(found);
        }

        Log.Error("Can't find screen " + name);
        return null;
    }

    /// <summary>Creates all screens ahead of time, one a second.</summary>
    public void LoadAllScreensAsync() => StartRoutine(LoadAllScreens());

    private IEnumerator<Wait> LoadAllScreens()
    {
        foreach (var link in AllAssets)
        {
            var isLoaded = false;
            link.LoadAsync(() => isLoaded = true);
            yield return Wait.Until(() => isLoaded);
            yield return Wait.Seconds(PreloadPause);
            if (!existedScreens.Exists(screen => screen.ScreenName == link.Name))
            {
                CreateScreen(link);
            }

            yield return Wait.Seconds(PreloadPause);
        }
    }

    /// <summary>A screen without a parent is a template, which stands for its live copy.</summary>
    private T? InstanceOf<T>(T screen) where T : ScreenBase => screen.Transform.Parent is null ? GetScreen(screen.ScreenName) as T : screen;

    private ScreenBase? CreateScreen(AssetLink link) =>
        (link.GetAsset() as SceneObject)?.Get<ScreenBase>() is { } template ? InitializeScreen(template) : null;

    private T InitializeScreen<T>(T screenTemplate) where T : ScreenBase
    {
        var screen = screenTemplate.Copy(screensTransform);
        screen.Object.Name = screen.Object.OriginalName();

        // At the back, so that it does not cover the popups that are open. A popup comes forward when it opens.
        screen.Transform.SiblingIndex = 0;
        existedScreens.Add(screen);
        screen.Create();
        screen.Hide(new ScreenBaseHideInfo { IsCreationHide = true, ShouldHideWithAnimation = false });
        return screen;
    }
}
