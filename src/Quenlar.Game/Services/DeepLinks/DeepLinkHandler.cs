namespace Quenlar.Game.Services.DeepLinks;

/// <summary>Applies the action that belongs to a deep link.</summary>
public sealed class DeepLinkHandler : SingletonComponent<DeepLinkHandler>
{
    [Data] private List<DeepLinkImplementation> _implementations = [];

    public void HandleDeepLink(string value) => GetImplementation(value)?.Apply();

    public DeepLinkImplementation? GetImplementation(string key) => _implementations.Find(each => each.Key == key);
}
