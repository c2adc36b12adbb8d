namespace MonetizationFramework.Localization;

/// <summary>One language's table: a key, a tab and a text on each line.</summary>
public sealed class LocalizationData
{
    [Data] private SystemLanguage language;
    [Data(Required = true)] private TextAsset commonAsset = null!;

    public SystemLanguage Language => language;

    public TextAsset CommonAsset => commonAsset;
}

/// <summary>The tables of all languages.</summary>
public sealed class LocalizationDataContainer
{
    [Data(Main = true)] private List<LocalizationData> localizations = [];

    public LocalizationData? Find(SystemLanguage language) => localizations.Find(data => data.Language == language);
}
