namespace Quenlar.Game.Characters.Roles;

/// <summary>The effects that belong to one role.</summary>
public class CharacterEffectsImplementation : Component, IFullInititable
{
    public virtual void Initialize() { }

    public virtual void Dispose() { }
}
