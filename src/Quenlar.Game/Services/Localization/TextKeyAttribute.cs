namespace MonetizationFramework.Localization;

/// <summary>Marks a string that is a key of the translation tables, so that the content check can look for it.</summary>
public sealed class TextKeyAttribute : CheckedNameAttribute
{
    /// <summary>
    /// Figures and signs need no translation. Without a table to look in, only the table is named, where it is referred to, and not each key.
    /// </summary>
    public static string? CheckKey(string key) => !key.Any(char.IsLetter) || Runtime.Current.Get<EnglishTable>().IsMissingOrHas(key)
        ? null
        : $"the English table has no key '{key.ReplaceLineEndings("\\n")}'";

    public override string? Check(string name, SceneObject? owner) => CheckKey(name);

    private sealed class EnglishTable
    {
        private readonly TextAsset? _table = Assets.Load<LocalizationManager>(LocalizationManager.ResourcesPath + nameof(LocalizationManager))
            ?.DataContainer.Find(SystemLanguage.English)?.CommonAsset;

        private Dictionary<string, string>? _entries;

        public bool IsMissingOrHas(string key) =>
            _table is null || (_entries ??= LocalizationManager.GetLocalizationDictionary(_table.Text)).ContainsKey(key);
    }
}
