namespace Marketing;

/// <summary>An entry that applies one of a list of names.</summary>
public sealed class EnumElement(string label, Action<string?>? callback, List<string> values) : ElementBase<string>(label, callback)
{
    private readonly List<string> _values = values;

    public override FeatureType FeatureType => FeatureType.Enum;

    public override UiElementBase UiElementBase
    {
        set
        {
            base.UiElementBase = value;
            (value as EnumUiElement)?.SetValues(_values);
        }
    }
}
