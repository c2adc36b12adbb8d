namespace Quenlar.Game.Tools.Privacy;

/// <summary>Where players must accept the privacy policy, and what it says.</summary>
public sealed class PrivacyPolicySettings : Asset
{
    [Data] private List<string> countriesWithPrivacy = [];
    [Data] private string[] policyTexts = [];

    public string[] PolicyTexts => policyTexts;

    public bool ContainsCountry(string? country) => country is not null && countriesWithPrivacy.Contains(country);
}
