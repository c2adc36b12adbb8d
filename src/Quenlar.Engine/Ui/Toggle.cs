/*
 * Keeps an on/off state and shows one of two optional objects to match. A tap goes through the
 * IsOn setter, which raises Changed; start and validation only refresh the objects, without the
 * event.
 */
namespace Quenlar.Engine.Ui;

/// <summary>A control that each tap turns on or off.</summary>
public sealed class Toggle : Control
{
    [Data(Main = true)] private bool _isOn;
    [Data] private SceneObject? _whenOn;
    [Data] private SceneObject? _whenOff;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                // Stored and shown first, so a listener that reads IsOn gets the new value.
                _isOn = value;
                ShowState();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnStart() => ShowState();

    protected internal override void OnValidate() => ShowState();

    protected override void OnClick() => IsOn = !IsOn;

    private void ShowState()
    {
        _whenOn?.SetActive(_isOn);
        _whenOff?.SetActive(!_isOn);
    }
}
