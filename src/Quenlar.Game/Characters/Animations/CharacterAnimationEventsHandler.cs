namespace Quenlar.Game.Characters.Animations;

/// <summary>Tells the weapon when the shot animation has reached the moment to fire.</summary>
public sealed class CharacterAnimationEventsHandler : Component
{
    public event Action? OnShotAvailable;

    public void ShotAvailable() => OnShotAvailable?.Invoke();
}
