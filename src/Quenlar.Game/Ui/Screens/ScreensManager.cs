using Quenlar.Game.Framework.Links;

namespace Quenlar.Game.Ui.Screens;

/// <summary>Owns every screen: one current screen, the open popups above it, the currency bar and the touch blocker.</summary>
public sealed partial class ScreensManager : SingletonComponent<ScreensManager>
{
    [Data] private ScreenBase? universalScreenTemplate;
    [Data] private PopupBase? uiBlockerTemplate;
    [Data] private List<AssetLink> screensAssetsWithUniversalScreen = [];
    [Data] private SceneObject? fpsCounter;
    [Data] private Camera? guiCamera;
    [Data(Required = true), Auto] private Canvas mainCanvas = null!;
    [Data(Required = true), Auto] private CanvasGroup mainCanvasGroup = null!;

    private readonly List<ShowedPopupInfo> showedPopups = [];
    private List<string> screensNamesWithUniversalScreen = [];
    private ScreenBase? universalScreen;
    private PopupBase? uiBlocker;
    private ScreenBase? currentScreen;
    private ShowRequest? _pendingShow;
    private bool isUiActive = true;

    public event Action<bool>? OnUiActivityChanged;

    /// <summary>None unless content names one: screen canvases need no camera, and <see cref="UiSpace"/> converts their points.</summary>
    public Camera? GuiCamera => guiCamera;

    public Canvas MainCanvas => mainCanvas;

    public CanvasGroup MainCanvasGroup => mainCanvasGroup;

    /// <summary>The open popups, in the order they were opened.</summary>
    public IEnumerable<PopupBase> Popups => showedPopups.Select(info => info.Popup);

    /// <summary>Whether the UI is drawn. It takes touches either way.</summary>
    public bool IsUiActive
    {
        get => isUiActive;
        set
        {
            isUiActive = value;
            mainCanvasGroup.Alpha = value ? 1 : 0;
            OnUiActivityChanged?.Invoke(isUiActive);
        }
    }

    public bool IsFpsCounterAvailable
    {
        set => fpsCounter?.SetActive(value);
    }

    public ScreenBaseShowInfo GetDefaultShowInfo() => new();

    public ScreenBaseHideInfo GetDefaultHideInfo() => new();

    public ScreenBaseShowInfo TrySetDefaultShowInfo(ScreenBaseShowInfo? info) => info ?? GetDefaultShowInfo();

    public ScreenBaseHideInfo TrySetDefaultHideInfo(ScreenBaseHideInfo? info) => info ?? GetDefaultHideInfo();

    public T? GetUniversalScreen<T>() where T : ScreenBase => universalScreen as T;

    public T? GetCurrentScreen<T>() where T : ScreenBase => currentScreen as T;

    public T? ShowScreen<T>(ScreenBaseShowInfo? data = null) where T : ScreenBase =>
        GetScreen<T>() is { } screen ? ShowScreen(screen, data) : null;

    /// <summary>For bindings in content: shows the screen of that class, or opens it if it is a popup.</summary>
    public void ShowByName(string name)
    {
        switch (GetScreen(name))
        {
            case PopupBase popup:
                ShowPopup(popup, null);
                break;
            case { } screen:
                ShowScreen(screen, null);
                break;
        }
    }

    /// <summary>Returns at once; the screen appears when the current one has gone. Of several that wait, the last is shown.</summary>
    public T? ShowScreen<T>(T screen, ScreenBaseShowInfo? data) where T : ScreenBase
    {
        if (InstanceOf(screen) is not { } instance)
        {
            return null;
        }

        var request = _pendingShow = new ShowRequest(instance, TrySetDefaultShowInfo(data));

        // A screen that replaces itself must first get to the end of its own hide.
        var shouldWaitFrame = instance == currentScreen;
        HideCurrentScreen(shouldWaitFrame ? () => DelayManager.Instance.ExecuteInEndOnFrame(Finish) : Finish);
        return instance;

        void Finish()
        {
            if (ReferenceEquals(_pendingShow, request))
            {
                _pendingShow = null;
                currentScreen = instance;
                FinishShowScreen(instance, request.Data);
            }
        }
    }

    public void HideScreen<T>(ScreenBaseHideInfo? data = null) where T : ScreenBase
    {
        if (GetScreen<T>() is not { } screen)
        {
            return;
        }

        if (screen == currentScreen)
        {
            currentScreen = null;
        }

        if (screen == _pendingShow?.Screen)
        {
            _pendingShow = null;
        }

        FinishScreenHide(screen, TrySetDefaultHideInfo(data));
    }

    /// <param name="callback">Runs once the screen is hidden, or at once if there is none to hide.</param>
    public void HideCurrentScreen(Action? callback = null, ScreenBaseHideInfo? data = null)
    {
        if (currentScreen is not { } screen)
        {
            callback?.Invoke();
        }
        else if (screen.IsActive)
        {
            screen.OnHide += Hidden;
            FinishScreenHide(screen, TrySetDefaultHideInfo(data));
        }
        else
        {
            // It was hidden behind our back, and will never report it again.
            FinishScreenHide(screen, TrySetDefaultHideInfo(data));
            Hidden();
        }

        void Hidden()
        {
            if (currentScreen is { IsActive: false })
            {
                currentScreen = null;
            }

            callback?.Invoke();
        }
    }

    public T? ShowPopup<T>(ScreenBaseShowInfo? data = null) where T : PopupBase =>
        GetScreen<T>() is { } popup ? ShowPopup(popup, data) : null;

    /// <summary>A popup that is already open is only brought to the front.</summary>
    public T? ShowPopup<T>(T popup, ScreenBaseShowInfo? data) where T : PopupBase
    {
        if (InstanceOf(popup) is not { } instance)
        {
            return null;
        }

        BringToFront(instance);
        if (IndexOf(instance) < 0)
        {
            showedPopups.Add(new ShowedPopupInfo(instance.Transform, instance));
            FinishShowScreen(instance, TrySetDefaultShowInfo(data));
        }

        return instance;
    }

    public void HidePopup<T>(ScreenBaseHideInfo? data = null) where T : PopupBase
    {
        if (GetScreen<T>() is { } popup)
        {
            HidePopup(popup, data);
        }
    }

    public void HidePopup(PopupBase popup, ScreenBaseHideInfo? data = null)
    {
        var index = IndexOf(popup);
        if (index < 0)
        {
            return;
        }

        showedPopups.RemoveAt(index);
        HideAndUnblock(popup, TrySetDefaultHideInfo(data));
        RefreshSiblingIndexes();
    }

    /// <summary>Blocks are not counted: one <see cref="UnBlockUi"/>, or any hide with the default info, lifts them all.</summary>
    public void BlockUi()
    {
        if (uiBlocker is not null)
        {
            ShowPopup(uiBlocker, null);
        }
    }

    public void UnBlockUi()
    {
        if (uiBlocker is { IsActive: true })
        {
            HidePopup(uiBlocker);
        }
    }

    protected override void OnCreate()
    {
        screensNamesWithUniversalScreen = screensAssetsWithUniversalScreen.ConvertAll(link => link.Name);
        if (universalScreenTemplate is not null)
        {
            universalScreen = InitializeScreen(universalScreenTemplate);
            universalScreen.Hide(null);
        }

        if (uiBlockerTemplate is not null)
        {
            uiBlocker = InitializeScreen(uiBlockerTemplate);
        }
    }

    /// <summary>Screens whose canvas has a higher order (the curtain, toasts) stay in front of it.</summary>
    private void BringToFront(ScreenBase screen)
    {
        foreach (var each in existedScreens.Where(other => other.Order > screen.Order).OrderBy(other => other.Order).Prepend(screen))
        {
            each.Transform.SiblingIndex = screensTransform.ChildCount - 1;
        }
    }

    private int IndexOf(PopupBase popup) => showedPopups.FindIndex(info => info.Transform == popup.Transform);

    private bool CarriesUniversalScreen(ScreenBase screen) => screensNamesWithUniversalScreen.Contains(screen.Name);

    private void FinishShowScreen(ScreenBase screen, ScreenBaseShowInfo data)
    {
        // What is left of the last appearance ends before the next is set up.
        screen.InvokeHideCallback();
        screen.Initialize(data);
        screen.EnsureShown();
        if (universalScreen is not null && CarriesUniversalScreen(screen))
        {
            universalScreen.EnsureShown();
            RefreshSiblingIndexes();
        }
    }

    private void FinishScreenHide(ScreenBase screen, ScreenBaseHideInfo data)
    {
        if (CarriesUniversalScreen(screen))
        {
            universalScreen?.Hide(null);
        }

        HideAndUnblock(screen, data);
    }

    private void HideAndUnblock(ScreenBase screen, ScreenBaseHideInfo data)
    {
        screen.Hide(data);
        if (data.ShouldUnBlockUiOnHide)
        {
            UnBlockUi();
        }
    }

    private void RefreshSiblingIndexes()
    {
        if (universalScreen is not null)
        {
            BringToFront(universalScreen);
        }

        if (showedPopups is [.., var top])
        {
            if (!CarriesUniversalScreen(top.Popup))
            {
                BringToFront(top.Popup);
            }
        }
        else if (currentScreen is not null && currentScreen != universalScreen && !CarriesUniversalScreen(currentScreen))
        {
            universalScreen?.Hide(null);
        }
    }

    private readonly record struct ShowedPopupInfo(Transform Transform, PopupBase Popup);

    private sealed record ShowRequest(ScreenBase Screen, ScreenBaseShowInfo Data);
}
