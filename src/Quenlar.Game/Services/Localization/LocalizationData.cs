namespace MonetizationFramework.Localization;

/// <summary>One language's table: a key, a tab and a text on each line.</summary>
public sealed class LocalizationData : IChecked
{
    [Data] private SystemLanguage language;
    [Data(Required = true)] private TextAsset? commonAsset;

    public SystemLanguage Language => language;

    /// <summary>Null when its file is missing or damaged, which the loader has reported; the keys then stand for their texts.</summary>
    public TextAsset? CommonAsset => commonAsset;

    /// <summary>A key given twice is a mistake: only its later text is ever shown.</summary>
    public void Check(Action<string> report)
    {
        // A missing table is reported by the loader.
        if (commonAsset is null)
        {
            return;
        }

        var firstLines = new Dictionary<string, int>();
        var lines = commonAsset.Text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Split('\t') is [var key, _] && !firstLines.TryAdd(key, i + 1))
            {
                Log.Error($"{commonAsset.Path}:{i + 1}: the key '{key}' is given already, on line {firstLines[key]}");
            }
        }
    }
}

/// <summary>The tables of all languages.</summary>
public sealed class LocalizationDataContainer
{
    [Data(Main = true)] private List<LocalizationData> localizations = [];

    public LocalizationData? Find(SystemLanguage language) => localizations.Find(data => data.Language == language);
}
