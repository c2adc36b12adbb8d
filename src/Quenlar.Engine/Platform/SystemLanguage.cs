namespace Quenlar.Engine.Platform;

/// <summary>The languages that a device can report.</summary>
public enum SystemLanguage
{
    English,
    Arabic,
    Chinese,
    Dutch,
    French,
    German,
    Hindi,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Turkish,
    Ukrainian,
    Unknown,
}
