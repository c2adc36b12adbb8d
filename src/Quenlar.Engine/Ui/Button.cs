namespace Quenlar.Engine.Ui;

/// <summary>A control that reports taps, to code and to the operation that content binds to it.</summary>
public sealed class Button : Control
{
    [Data(Main = true)] private Binding? _click;

    public event Action? Clicked;

    protected override void OnClick()
    {
        _click?.Invoke(Object);
        Clicked?.Invoke();
    }
}
