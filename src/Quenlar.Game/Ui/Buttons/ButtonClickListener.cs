using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Ui.Buttons;

/// <summary>Turns a button's clicks into a key on the event bus.</summary>
public sealed class ButtonClickListener : Component
{
    [Data(Main = true)] private string _key = "";
    [Data(Required = true), Auto] private Button _button = null!;

    protected override void OnEnable() => _button.Clicked += Send;

    protected override void OnDisable() => _button.Clicked -= Send;

    private void Send() => EventsManager.Instance.Send(_key);
}
