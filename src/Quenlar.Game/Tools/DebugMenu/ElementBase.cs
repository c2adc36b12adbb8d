namespace Marketing;

/// <summary>One entry of the debug menu.</summary>
public abstract class ElementBase(string label)
{
    private UiElementBase _uiElementBase = null!;

    public string Label => label;

    public abstract FeatureType FeatureType { get; }

    /// <summary>The entry's view; setting it connects the two.</summary>
    public virtual UiElementBase UiElementBase
    {
        get => _uiElementBase;
        set
        {
            _uiElementBase = value;
            value.Label = Label;
            value.OnApplied += OnValueApplied;
        }
    }

    protected virtual void OnValueApplied() { }
}

/// <summary>An entry that applies a value, which it reads from its view as text.</summary>
public abstract class ElementBase<T>(string label, Action<T?>? callback) : ElementBase(label)
{
    private readonly Action<T?>? _applyCallback = callback;

    /// <summary>Text that is no <typeparamref name="T"/> is reported, and applied as the type's default.</summary>
    public void SendCallback(string value)
    {
        T? parsed = default;
        try
        {
            parsed = (T)Convert.ChangeType(value, typeof(T));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            Log.Error("Can't parse value");
        }

        _applyCallback?.Invoke(parsed);
    }

    protected override void OnValueApplied() => SendCallback(UiElementBase.Value);
}
