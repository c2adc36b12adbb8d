namespace MonetizationFramework.Localization;

/// <summary>The letter case that a text is shown in.</summary>
public enum CaseType : short
{
    Original = 0,
    Upper = 1,
    Lower = 2,
}
