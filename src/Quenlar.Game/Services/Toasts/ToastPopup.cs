using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Services.Toasts;

/// <summary>Shows toasts one at a time, and closes after the last.</summary>
public sealed class ToastPopup : PopupBase
{
    [Data(Required = true)] private Transform _elementsRoot = null!;
    [Data(Required = true)] private ToastUiElement _uiElementTemplate = null!;

    private readonly Queue<TextualToastInfo> _toastQueue = new();
    private readonly List<ToastUiElement> _createdElements = [];
    private TextualToastInfo? _currentToast;
    private ToastExtendedTextInfo _defaultTextInfo;

    public override void Create()
    {
        base.Create();
        _defaultTextInfo = _uiElementTemplate.Current;
    }

    /// <summary>A toast that is showing or waiting already is dropped.</summary>
    public void ShowToast(TextualToastInfo info)
    {
        if (info == _currentToast || _toastQueue.Contains(info))
        {
            return;
        }

        if (_currentToast is not null)
        {
            _toastQueue.Enqueue(info);
            return;
        }

        _currentToast = info;
        var element = PoolManager.Instance.GetFromPool(_uiElementTemplate.Object, _elementsRoot).Get<ToastUiElement>()!;
        element.ApplyRect(_uiElementTemplate.RectTransform);
        element.Transform.LocalPosition = Vector3.Zero;
        element.OnShowed += ElementOnShowed;
        _createdElements.Add(element);
        element.Show(info, info.UseExtendedTextInfo ? info.ExtendedTextInfo : _defaultTextInfo);
    }

    public void ElementOnShowed(ToastUiElement element)
    {
        _currentToast = null;
        element.OnShowed -= ElementOnShowed;
        _createdElements.Remove(element);
        element.Object.ReturnToPool();
        if (_toastQueue.TryDequeue(out var next))
        {
            ShowToast(next);
        }
        else
        {
            // A toast ends in its own time, so it must not lift a block that something else relies on.
            ScreensManager.Instance.HidePopup(this, new ScreenBaseHideInfo { ShouldUnBlockUiOnHide = false });
        }
    }
}
