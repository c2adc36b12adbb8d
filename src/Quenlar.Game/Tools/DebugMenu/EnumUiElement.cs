/*
 * Fills a drop-down with the names that EnumElement passes in, and gives back the selected one as
 * text.
 */
namespace Marketing;

/// <summary>A drop-down of names.</summary>
public sealed class EnumUiElement : UiElementBase
{
    [Data(Required = true), Auto(Search.Below)] private Dropdown _dropdown = null!;

    public override string Value
    {
        get => _dropdown.SelectedText;
        set { }
    }

    public void SetValues(List<string> values) => _dropdown.AddOptions(values);
}
