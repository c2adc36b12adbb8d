namespace Quenlar.Game.Framework.Statistics;

/// <summary>An opponent's name and flag.</summary>
public readonly record struct CharacterCountryInfo(string? Name, Sprite? Country);

/// <summary>The names and flags that opponents are drawn from.</summary>
public sealed class CharacterCountrySettings : Asset
{
    [Data] private string[] _names = [];
    [Data] private Sprite[] _availableCountries = [];

    public string? RandomName => _names.GetRandomElement();

    public Sprite? RandomCountry => _availableCountries.GetRandomElement();

    public CharacterCountryInfo RandomInfo => new(RandomName, RandomCountry);

    public Sprite? CountryByName(string spriteName) => Array.Find(_availableCountries, flag => flag.Name == spriteName);
}
