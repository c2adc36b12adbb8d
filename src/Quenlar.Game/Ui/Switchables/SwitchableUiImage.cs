using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Switchables;

/// <summary>A toggle button whose look follows an option that its owner keeps.</summary>
public class SwitchableUiImage : Component, IScreenComponent
{
    [Data(Main = true, Required = true), Auto(Search.Below)] private SwitchableUiElementBase _switchableUiElement = null!;
    [Data(Required = true), Auto(Search.Self)] private Button _button = null!;

    private Action? _clickCallback;
    private IsActive? _activeDelegate;

    /// <summary>Says whether the option is on.</summary>
    public delegate bool IsActive();

    public void Initialize(Action? clickCallback, IsActive activeDelegate) =>
        (_clickCallback, _activeDelegate) = (clickCallback, activeDelegate);

    public virtual void Create() { }

    public virtual void Initialize(ScreenBaseShowInfo? info) { }

    public virtual void Show()
    {
        Refresh();
        _button.Listen(OnClicked);
    }

    public virtual void Hide() => _button.Clicked -= OnClicked;

    /// <summary>Does nothing until the owner has said how to ask for the option.</summary>
    public void Refresh()
    {
        if (_activeDelegate is not null)
        {
            Refresh(_activeDelegate());
        }
    }

    public virtual void Refresh(bool isActive) => _switchableUiElement.SwitchActivity(isActive);

    private void OnClicked()
    {
        _clickCallback?.Invoke();
        Refresh();
    }
}
