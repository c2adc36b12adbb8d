/*
 * Adds a starting value to the entries that apply a typed value, with one small subclass per
 * supported type. The default goes to the view as text, and comes back as text to be parsed when
 * the entry is applied.
 */
namespace Marketing;

/// <summary>An entry whose view starts out showing a default.</summary>
public abstract class FieldElement<T>(string label, Action<T?>? callback, T? defaultValue = default) : ElementBase<T>(label, callback)
{
    private readonly T? _defaultValue = defaultValue;

    public override UiElementBase UiElementBase
    {
        set
        {
            // Connects the view first, which sets its label and subscribes to its apply event.
            base.UiElementBase = value;
            // A default of true is shown as "True", which SendCallback can parse back; a null
            // string is shown as "".
            value.Value = _defaultValue?.ToString() ?? "";
        }
    }
}

public sealed class ToggleElement(string label, Action<bool>? callback, bool defaultValue) : FieldElement<bool>(label, callback, defaultValue)
{
    public override FeatureType FeatureType => FeatureType.Toggle;
}

/// <summary>
/// Passes no default, so the field starts out showing 0.
/// </summary>
public sealed class IntFieldElement(string label, Action<int>? callback) : FieldElement<int>(label, callback)
{
    public override FeatureType FeatureType => FeatureType.IntField;
}

public sealed class FloatFieldElement(string label, Action<float>? callback) : FieldElement<float>(label, callback)
{
    public override FeatureType FeatureType => FeatureType.FloatField;
}

public sealed class StringFieldElement(string label, Action<string?>? callback) : FieldElement<string>(label, callback)
{
    public override FeatureType FeatureType => FeatureType.StringField;
}
