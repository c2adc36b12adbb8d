namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>Something that announces its own end.</summary>
public interface IDestroyable
{
    event Action? OnShouldDestroy;
}
