namespace MonetizationFramework.Localization;

/// <summary>One language's table: a key, a tab and a text on each line.</summary>
public sealed class LocalizationData
{
    [Data] private SystemLanguage language;
    [Data(Required = true)] private TextAsset? commonAsset;

    public SystemLanguage Language => language;

    /// <summary>Null when its file is missing or damaged, which the loader has reported; the keys then stand for their texts.</summary>
    public TextAsset? CommonAsset => commonAsset;
}

/// <summary>The tables of all languages.</summary>
public sealed class LocalizationDataContainer
{
    [Data(Main = true)] private List<LocalizationData> localizations = [];

    public LocalizationData? Find(SystemLanguage language) => localizations.Find(data => data.Language == language);
}
