/*
 * Runs a screen's life: Create gathers the parts, then each appearance goes through Initialize,
 * Show and Hide, passed on to dependency screens and components. The canvas being enabled is what
 * counts as active, and it stays enabled until a hide completes. Hide stores a callback that marks
 * the hide as under way; InvokeHideCallback runs it, either at once or when an animator state
 * reports its exit, and then raises OnHide.
 */
using Quenlar.Game.Ui.Entrances;

namespace Quenlar.Game.Ui.Screens;

/// <summary>A screen: created once, then initialised, shown and hidden for every appearance, with all its parts.</summary>
public class ScreenBase : Component, IScreen
{
    private const string ShowTrigger = "Show";
    private const string HideTrigger = "Hide";

    [Data(Required = true), Auto(Search.Self)] protected Canvas screenCanvas = null!;
    [Data, Auto(Search.Self)] protected Raycaster? raycaster;
    [Data] protected List<Animator> animators = [];
    [Data] protected SceneObjectsSwitcher showObjectsSwitcher = new();
    [Data] protected bool _shouldAlwaysHideWithoutAnimation;
    [Data] protected ScreenControlElementBase[] controlElements = [];
    [Data] protected ScreenBase[] dependencyScreens = [];

    protected ScreenBaseShowInfo? showData;
    /// <summary>
    /// Set by the first show and not cleared by a hide.
    /// </summary>
    protected bool wasShowed;

    private readonly List<StateMachineCustomBehaviour> screenAnimatorBehaviours = [];
    private List<IScreenComponent> screenComponents = [];
    private string? snakeCaseScreenName;
    private Action? hideScreenCallback;

    /// <summary>Like the two events below, it forgets its subscribers once it has been raised.</summary>
    public event Action? OnShown;

    public event Action? OnStartHide;

    /// <summary>The hide is complete.</summary>
    public event Action? OnHide;

    /// <summary>
    /// ScreensManager finds a screen's template by this class name.
    /// </summary>
    public string ScreenName => GetType().Name;

    /// <summary>The screen's ad placement.</summary>
    public string SnakeCaseScreenName => snakeCaseScreenName ??= ScreenName.ToSnakeCase();

    /// <summary>It can be seen, if only on its way out.</summary>
    public bool IsActive => screenCanvas.Enabled;

    /// <summary>
    /// True from the start of Hide until InvokeHideCallback has run the callback, so an animated
    /// hide is both active and hiding.
    /// </summary>
    public bool IsHiding => hideScreenCallback is not null;

    public int Order => screenCanvas.Order;

    /// <summary>
    /// Counted at each call, since animators on inactive objects cannot play a transition.
    /// </summary>
    public int ActiveAnimatorsCount => animators.Count(animator => animator.IsActiveAndEnabled);

    /// <summary>While set, a hide without animation waits for <see cref="InvokeHideCallback"/>.</summary>
    public bool ManualControlHideCallback { get; set; }

    public virtual void Create()
    {
        SwitchVisibility(false);
        // Components are collected once, here, and the later steps go through this list.
        screenComponents = [.. GetAllInChildren<IScreenComponent>()];
        Array.ForEach(dependencyScreens, screen => screen.Create());
        screenComponents.ForEach(component => component.Create());
    }

    public virtual void Initialize(ScreenBaseShowInfo? data)
    {
        showData = data;
        Array.ForEach(dependencyScreens, screen => screen.Initialize(data));
        screenComponents.ForEach(component => component.Initialize(data));
    }

    public virtual void Show()
    {
        if (IsActive)
        {
            return;
        }

        wasShowed = true;
        // A dependency may already be visible or halfway through its hide, which EnsureShown
        // settles.
        Array.ForEach(dependencyScreens, screen => screen.EnsureShown());
        screenComponents.ForEach(component => component.Show());

        // The list is rebuilt for each show, so no behaviour is held twice; the next hide listens
        // to these same behaviours.
        screenAnimatorBehaviours.Clear();
        screenAnimatorBehaviours.AddRange(animators.SelectMany(animator => animator.GetBehaviours<StateMachineCustomBehaviour>()));
        SwitchVisibility(true);
        // Without show data the screen appears with no animation.
        SwitchScreenActivity(true, showData is { ShouldShowWithAnimation: true });

        foreach (var element in controlElements.Where(element => element.CanShow))
        {
            element.TryShow();
        }

        OnShown?.Invoke();
        OnShown = null;
    }

    public virtual void Hide(ScreenBaseHideInfo? data)
    {
        if (!IsActive)
        {
            return;
        }

        // Must be set before SwitchScreenActivity, which may complete the hide at once, and
        // InvokeHideCallback does nothing while this is null.
        hideScreenCallback = () => SwitchVisibility(false);
        // When no animation runs and the callback is not controlled by hand, the hide completes
        // inside this call, so OnHide is raised before the components' Hide and before
        // OnStartHide.
        SwitchScreenActivity(false, data is { ShouldHideWithAnimation: true } && !_shouldAlwaysHideWithoutAnimation);
        Array.ForEach(dependencyScreens, screen => screen.Hide(data));
        screenComponents.ForEach(component => component.Hide());
        Array.ForEach(controlElements, element => element.Hide());

        OnStartHide?.Invoke();
        OnStartHide = null;
    }

    /// <summary>Completes the hide that is under way, if there is one.</summary>
    public virtual void InvokeHideCallback()
    {
        if (hideScreenCallback is null)
        {
            return;
        }

        // The first behaviour to report its exit completes the hide, and the rest are unsubscribed
        // here.
        StopAwaitingAnimation();
        // Manual control lasts for one hide and has to be set again for the next.
        ManualControlHideCallback = false;
        // The canvas goes off before OnHide is raised, because ScreensManager's handler gives up
        // its current screen only once IsActive is false.
        hideScreenCallback();
        hideScreenCallback = null;

        OnHide?.Invoke();
        OnHide = null;
    }

    /// <summary>
    /// Cuts a running hide short and shows the screen unless it is shown. Overrides of <see cref="Show"/> add listeners, so they must
    /// run once for each hide.
    /// </summary>
    internal void EnsureShown()
    {
        InvokeHideCallback();
        if (!IsActive)
        {
            Show();
        }
    }

    private void SwitchVisibility(bool isVisible)
    {
        screenCanvas.Enabled = isVisible;
        showObjectsSwitcher.SwitchActivity(isVisible);
    }

    private void SwitchScreenActivity(bool isActive, bool withAnimation)
    {
        // Input is cut as soon as a hide begins, while the screen may still be animating out.
        raycaster?.Enabled = isActive;
        // Behaviours are required as well as active animators, because only they report the end of
        // a hide animation.
        if (withAnimation && ActiveAnimatorsCount > 0 && screenAnimatorBehaviours.Count > 0)
        {
            if (!isActive)
            {
                // Hide can be called again while the animation runs, as the screen is still
                // active; removing the handlers first keeps one on each behaviour.
                StopAwaitingAnimation();
                screenAnimatorBehaviours.ForEach(behaviour => behaviour.OnStateExitEvent += InvokeHideCallback);
            }

            animators.ForEach(animator => animator.SetTrigger(isActive ? ShowTrigger : HideTrigger));
        }
        else if (!isActive && !ManualControlHideCallback)
        {
            InvokeHideCallback();
        }
    }

    private void StopAwaitingAnimation() =>
        screenAnimatorBehaviours.ForEach(behaviour => behaviour.OnStateExitEvent -= InvokeHideCallback);
}
