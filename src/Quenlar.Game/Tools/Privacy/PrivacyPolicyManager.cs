using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Tools.Remote;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tools.Privacy;

/// <summary>Asks players from the listed countries for consent, and erases a player's data on request.</summary>
public sealed class PrivacyPolicyManager : SingletonComponent<PrivacyPolicyManager>
{
    public const string AcceptStorageKey = "is_privacy_policy_accepted";

    [Data] private PrivacyPolicySettings privacyPolicySettings = new();

    public event Action? OnAccepted;

    public bool IsAccepted
    {
        get => Saves.Default.Load(AcceptStorageKey, false);
        set => Saves.Default.Save(AcceptStorageKey, value);
    }

    /// <summary>Ends in <see cref="OnAccepted"/>, after the popup <typeparamref name="T"/> if consent is needed.</summary>
    public void CheckPrivacyPolicy<T>() where T : PopupBase
    {
        if (IsAccepted)
        {
            AcceptInvoke();
        }
        else
        {
            LocationManager.Instance.GetGeographicalCoordinates(AskIfListed<T>);
        }
    }

    public void AcceptInvoke() => OnAccepted?.Invoke();

    public void RemoveData()
    {
        Saves.Preferences.Delete();
        Saves.DeleteAll();

        // The heroes go first, since the hero's resources start from the one who is worn.
        foreach (var store in Scene.FindAll<ISavedState>().OrderBy(store => store is not HeroSkinResourceHandler))
        {
            store.Reload();
        }

        StatisticsManager.Instance.Reload();
    }

    private void AskIfListed<T>(GeoDataInfo place) where T : PopupBase
    {
        if (privacyPolicySettings.ContainsCountry(place.country))
        {
            ScreensManager.Instance.ShowPopup<T>(new PrivacyPolicyPopupInfo { Texts = privacyPolicySettings.PolicyTexts, AcceptCallback = Accept });
        }
        else
        {
            AcceptInvoke();
        }
    }

    private void Accept()
    {
        IsAccepted = true;
        AcceptInvoke();
    }
}
