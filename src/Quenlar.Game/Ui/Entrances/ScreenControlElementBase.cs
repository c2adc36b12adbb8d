namespace Quenlar.Game.Ui.Entrances;

/// <summary>A piece of a screen that appears after the screen itself, and after the elements it waits for.</summary>
public class ScreenControlElementBase : Component
{
    [Data(Required = true), Auto(Search.Self)] protected CanvasGroup _canvasGroup = null!;
    [Data] protected ScreenControlElementBase[] _waitElements = [];

    protected int _waitTargetCount;

    /// <summary>Forgets its subscribers once it has been raised.</summary>
    public event Action<ScreenControlElementBase>? OnShown;

    public bool IsShowed { get; protected set; }

    public bool CanShow => Object.ActiveSelf;

    /// <summary>Whether becoming visible counts as having shown.</summary>
    public virtual bool CanShown => true;

    /// <summary>There are elements to wait for, but all of them had shown already.</summary>
    protected bool HasNothingToAwait => _waitElements.Length > 0 && _waitTargetCount == 0;

    public virtual void TryShow()
    {
        // An animated hide may not have got to its end.
        IsShowed = false;
        ForceSwitchAvailability(false);
        StopWaiting();
        foreach (var element in _waitElements.Where(element => !element.IsShowed && element.CanShow))
        {
            _waitTargetCount++;
            element.OnShown += AwaitedElementShown;
        }

        TryFinishStartShow();
    }

    public virtual void Show()
    {
        ForceSwitchAvailability(true);
        TryInvokeShowEvent();
    }

    public virtual void Hide()
    {
        IsShowed = false;
        ForceSwitchAvailability(false);
    }

    public void ForceSwitchAvailability(bool isActive)
    {
        _canvasGroup.Interactable = isActive;
        _canvasGroup.Alpha = isActive ? 1 : 0;
    }

    protected virtual void TryFinishStartShow()
    {
        if (_waitTargetCount == 0)
        {
            Show();
        }
    }

    protected void TryInvokeShowEvent()
    {
        if (!CanShown)
        {
            return;
        }

        IsShowed = true;
        OnShown?.Invoke(this);
        OnShown = null;
    }

    private void StopWaiting()
    {
        _waitTargetCount = 0;
        foreach (var element in _waitElements)
        {
            element.OnShown -= AwaitedElementShown;
        }
    }

    private void AwaitedElementShown(ScreenControlElementBase element)
    {
        element.OnShown -= AwaitedElementShown;
        if (--_waitTargetCount == 0)
        {
            Show();
        }
    }
}
