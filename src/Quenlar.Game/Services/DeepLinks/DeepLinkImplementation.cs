namespace Quenlar.Game.Services.DeepLinks;

/// <summary>What happens when the game is opened with one deep link.</summary>
public abstract class DeepLinkImplementation : Asset
{
    [Data(Required = true)] private string _key = "";

    public string Key => _key;

    public abstract void Apply();
}
