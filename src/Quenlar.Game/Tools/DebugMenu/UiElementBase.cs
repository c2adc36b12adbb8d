/*
 * Gives an entry's view its label, a text value that subclasses define, and OnApplied, raised by
 * the optional apply button or by a subclass through Apply.
 */
namespace Marketing;

/// <summary>The view of one debug menu entry.</summary>
public abstract class UiElementBase : Component
{
    [Data(Required = true)] private Label _label = null!;
    [Data] private Button? _applyButton;

    public event Action? OnApplied;

    public string Label
    {
        set => _label.Text = value;
    }

    public abstract string Value { get; set; }

    protected override void OnCreate() => _applyButton?.Clicked += Apply;

    protected void Apply() => OnApplied?.Invoke();
}
