/*
 * Focus claims the keyboard and listens for presses on the screen; EndEditing gives both up and
 * reports the text. In between, OnUpdate passes typed letters to Type, which edits through Text so
 * that the label and Changed follow.
 */
using Quenlar.Engine.Input;

namespace Quenlar.Engine.Ui;

public enum InputKind
{
    Text,
    Integer,
    Decimal,
}

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a touch elsewhere takes that away.</summary>
public sealed class InputField : Control
{
    private const float BlinkTime = 0.5f;

    [Data(Main = true)] private string _text = "";
    [Data(Required = true)] private Label _label = null!;
    [Data] private SceneObject? _placeholder;

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    [Data] public InputKind Kind { get; set; }

    /// <summary>
    /// Limits typing only; text set from code is kept whole.
    /// </summary>
    [Data] public int MaxLength { get; set; } = 24;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                _text = value;
                ShowText();
                Changed?.Invoke(value);
            }
        }
    }

    public void Focus()
    {
        if (!IsFocused)
        {
            SetFocus(true);
            Runtime.Current.Get<UiPointer>().Pressed += OnScreenPressed;
        }
    }

    public void EndEditing()
    {
        // Several paths lead here, so this check keeps EditingEnded to one call for each focus.
        // The focus is dropped before the event, so a handler may focus the field again.
        if (IsFocused)
        {
            SetFocus(false);
            Runtime.Current.Get<UiPointer>().Pressed -= OnScreenPressed;
            EditingEnded?.Invoke(_text);
        }
    }

    protected override void OnCreate() => ShowText();

    protected override void OnClick() => Focus();

    protected override void OnUpdate()
    {
        if (!IsFocused)
        {
            return;
        }

        // Shown for the first half of each second: at 3.2 it is visible, at 3.7 hidden.
        _label.ShowsCaret = Time.RealTime % (2 * BlinkTime) < BlinkTime;
        foreach (var letter in Keyboard.Typed)
        {
            Type(letter);
        }

        // Disabling a canvas above only hides this field, which would otherwise keep the keyboard,
        // so visibility is checked as well.
        if (!IsUsable || Canvas.Around(Transform) is { IsVisible: false })
        {
            EndEditing();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private void Type(char letter)
    {
        // Letters that follow Enter in the same frame still arrive here; the focus checks below
        // drop them.
        if (letter == Keyboard.Enter)
        {
            EndEditing();
        }
        else if (letter == Keyboard.Backspace && IsFocused && _text.Length > 0)
        {
            Text = _text[..^1];
        }
        else if (IsFocused && _text.Length < MaxLength && Accepts(letter))
        {
            Text += letter;
        }
    }

    /// <summary>
    /// Surrogates are refused because Backspace removes one char and would split a pair. In numbers
    /// a minus may only come first, and a decimal takes one point: after "-1.5" another is ignored.
    /// </summary>
    private bool Accepts(char letter) => Kind == InputKind.Text
        ? !char.IsControl(letter) && !char.IsSurrogate(letter)
        : char.IsAsciiDigit(letter)
            || (letter == '-' && _text == "")
            || (letter == '.' && Kind == InputKind.Decimal && !_text.Contains('.'));

    private void OnScreenPressed(SceneObject? hit)
    {
        // A press on the field itself keeps the focus.
        if (hit != Object)
        {
            EndEditing();
        }
    }

    private void SetFocus(bool isFocused)
    {
        IsFocused = Keyboard.WantsText = _label.ShowsCaret = isFocused;
        ShowText();
    }

    private void ShowText()
    {
        _label.Text = _text;
        _placeholder?.SetActive(_text == "" && !IsFocused);
    }
}
