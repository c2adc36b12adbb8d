using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>Shows what became of a choice: it ticks what was taken and greys the buttons that no longer answer.</summary>
public sealed class ChooseRewardOutcome : Component, IScreenComponent
{
    [Data(Required = true), Auto] private ChooseRewardPanelBase _panel = null!;
    [Data(Required = true)] private Button _specialButton = null!;
    [Data] private SceneObjectsSwitcher _specialTaken = new();
    [Data] private SceneObjectsSwitcher _defaultTaken = new();
    [Data] private Binding? _onClaimed;

    public void Create() => _panel.OnRewardClaimed += Claimed;

    public void Show()
    {
        _specialButton.Interactable = true;
        _specialTaken.SwitchActivity(false);
        _defaultTaken.SwitchActivity(false);
    }

    private void Claimed(bool isSpecial)
    {
        _specialButton.Interactable = false;
        (isSpecial ? _specialTaken : _defaultTaken).SwitchActivity(true);
        _onClaimed?.Invoke(Object);
    }
}
