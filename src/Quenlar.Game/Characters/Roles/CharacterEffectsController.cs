namespace Quenlar.Game.Characters.Roles;

/// <summary>Holds the effects plug-in of a character's role, if it has one.</summary>
public sealed class CharacterEffectsController : Component, IFullInititable
{
    [Data, Auto(Search.Self)] private CharacterEffectsImplementation? _implementation;

    public CharacterEffectsImplementation? Implementation => _implementation;

    public void Initialize() => _implementation?.Initialize();

    public void Dispose() => _implementation?.Dispose();
}
