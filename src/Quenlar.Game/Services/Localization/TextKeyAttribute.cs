namespace MonetizationFramework.Localization;

/// <summary>Marks a string that is a key of the translation tables, so that the content check can look for it.</summary>
public sealed class TextKeyAttribute : CheckedNameAttribute
{
    /// <summary>Figures and signs need no translation.</summary>
    public static string? CheckKey(string key) => !key.Any(char.IsLetter) || Runtime.Current.Get<EnglishTable>().Has(key)
        ? null
        : $"the English table has no key '{key.ReplaceLineEndings("\\n")}'";

    public override string? Check(string name, SceneObject? owner) => CheckKey(name);

    private sealed class EnglishTable
    {
        private readonly Dictionary<string, string> _entries = LocalizationManager.GetLocalizationDictionary(
            Assets.Load<LocalizationManager>(LocalizationManager.ResourcesPath + nameof(LocalizationManager))
                ?.DataContainer.Find(SystemLanguage.English)?.CommonAsset?.Text ?? "");

        public bool Has(string key) => _entries.ContainsKey(key);
    }
}
