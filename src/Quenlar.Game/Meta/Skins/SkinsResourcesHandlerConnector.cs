namespace Quenlar.Game.Meta.Skins;

/// <summary>Lets one skin store send another back to its default skin.</summary>
public sealed class SkinsResourcesHandlerConnector : Component
{
    public event Action<bool>? OnReset;

    public void ResetToDefault(bool shouldResetIncompatible) => OnReset?.Invoke(shouldResetIncompatible);
}
