/*
 * Loads one tab-separated table on creation, chosen by the device's language, and answers lookups
 * from it. FillLocalization parses the table and then raises LocalizationUpdated, on which labels
 * fetch their texts again. Lookups do not fail: an unknown key stands for its own text, and a text
 * with a bad escape or placeholder is returned unchanged and logged.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace MonetizationFramework.Localization;

/// <summary>Holds the texts of the device's language, or else the English ones.</summary>
public sealed class LocalizationManager : SingletonComponent<LocalizationManager>
{
    [Data] private LocalizationDataContainer dataContainer = new();

    /// <summary>
    /// Texts already logged as malformed, since labels may ask for the same one many times.
    /// </summary>
    private readonly HashSet<string> _reportedTexts = [];
    private SystemLanguage _currentLanguage;
    private Dictionary<string, string> _commonLocalization = [];

    public event Action? LocalizationUpdated;

    public static LocalizationManager I => Instance;

    public LocalizationDataContainer DataContainer => dataContainer;

    /// <summary>
    /// A Windows line end yields an extra empty line between the two characters; SplitLines drops
    /// it, as it has one field.
    /// </summary>
    public static string[] SplitToLines(string text) => text.Split('\n', '\r');

    /// <summary>Lines that are not two fields are skipped; of two with one key the later counts.</summary>
    public static Dictionary<string, string> SplitLines(string[] lines)
    {
        var entries = new Dictionary<string, string>();
        foreach (var line in lines)
        {
            // Exactly two fields: "play", tab, "Play" is taken, while a line with a second tab has
            // three and is skipped.
            if (line.Split('\t') is [var key, var text])
            {
                entries[key] = text;
            }
        }

        return entries;
    }

    public static Dictionary<string, string> SplitTsvToDictionary(string text) => SplitLines(SplitToLines(text));

    public static Dictionary<string, string> GetLocalizationDictionary(string text) => SplitTsvToDictionary(text);

    /// <summary>
    /// English also steps in when the language has no entry, but not when its entry lacks a file;
    /// then the table is empty.
    /// </summary>
    public LocalizationData? GetLocalizationData() => dataContainer.Find(_currentLanguage) ?? dataContainer.Find(SystemLanguage.English);

    public void FillLocalization()
    {
        _commonLocalization = GetLocalizationDictionary(GetLocalizationData()?.CommonAsset?.Text ?? "");
        // Raised after the table is replaced, so that listeners read the new texts.
        LocalizationUpdated?.Invoke();
    }

    /// <returns>The key itself if the table lacks it.</returns>
    public string GetString(string localizationKey, CaseType caseType = CaseType.Original)
    {
        if (!_commonLocalization.TryGetValue(localizationKey, out var text))
        {
            // Returned before the case is applied, so a missing key shows exactly as written.
            return localizationKey;
        }

        return caseType switch
        {
            CaseType.Original => Unescape(text),
            CaseType.Upper => Unescape(text).ToUpperInvariant(),
            CaseType.Lower => Unescape(text).ToLowerInvariant(),
            _ => localizationKey,
        };
    }

    /// <summary>Fills a text's placeholders. A text whose placeholders do not fit the values is returned as it stands.</summary>
    public string Format(string text, object[] values)
    {
        try
        {
            // Too few values throw and are caught below, as for "{1}" with one value; surplus
            // values are ignored.
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            return ReportOnce(text, "placeholder");
        }
    }

    protected override void OnCreate()
    {
        _currentLanguage = Device.Language;
        FillLocalization();
    }

    private string Unescape(string text)
    {
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            return ReportOnce(text, "escape sequence");
        }
    }

    private string ReportOnce(string text, string fault)
    {
        // Add returns false for a text seen before. The set holds the text alone, so a second kind
        // of fault in the same text is not logged.
        if (_reportedTexts.Add(text))
        {
            Log.Error($"The text '{text}' has a malformed {fault}.");
        }

        return text;
    }
}
