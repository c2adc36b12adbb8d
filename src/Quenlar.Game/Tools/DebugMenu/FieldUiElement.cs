namespace Marketing;

/// <summary>A field to type into. Without the field it is the view of a plain button.</summary>
public sealed class FieldUiElement : UiElementBase
{
    [Data, Auto(Search.Below)] private InputField? _text;

    public override string Value
    {
        get => _text?.Text ?? "";
        set => _text?.Text = value;
    }
}
