namespace MonetizationFramework.Localization;

/// <summary>Keeps a label equal to the translation of its key. Unless stated, the key is what content wrote on the label.</summary>
public sealed class LocalizedText : Component, IChecked
{
    [Data(Main = true)] private string localizationKey = "";
    [Data(Required = true), Auto(Search.Self)] private Label text = null!;
    [Data] private CaseType caseType;

    private object[]? _values;
    private LocalizationManager? _subscribedTo;

    public void AddValues(params object[] values)
    {
        _values = values;
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        // A label with no wording of its own is left to the code that fills it.
        if (localizationKey.Length > 0)
        {
            var translation = LocalizationManager.I.GetString(localizationKey, caseType);
            text.Text = _values is null ? translation : LocalizationManager.I.Format(translation, _values);
        }
    }

    public void Check(Action<string> report)
    {
        if (TextKeyAttribute.CheckKey(localizationKey) is not { } mistake)
        {
            return;
        }

        // A key that the label was given is told where it was given, often a screen's "with", rather than at the kit's label.
        if (Assets.PlaceOf(this, nameof(localizationKey)) is null && Assets.PlaceOf(text, "text") is { } given)
        {
            Log.Error($"{given}: {Object.Path}: {mistake}");
        }
        else
        {
            report($"{Object.Path}: {mistake}");
        }
    }

    protected override void OnValidate()
    {
        if (localizationKey.Length == 0)
        {
            localizationKey = text?.Text ?? "";
        }
    }

    protected override void OnCreate() => UpdateLocalization();

    protected override void OnEnable()
    {
        _subscribedTo = LocalizationManager.I;
        _subscribedTo.LocalizationUpdated += UpdateLocalization;
    }

    protected override void OnDisable() => _subscribedTo?.LocalizationUpdated -= UpdateLocalization;
}
