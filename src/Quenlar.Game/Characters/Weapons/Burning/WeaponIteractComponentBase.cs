using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Characters.Weapons.Burning;

/// <summary>A character's way of suffering damage over time.</summary>
public abstract class WeaponIteractComponentBase : Component, IFullInititable
{
    /// <summary>A timer this near to zero has run out, so that rounding never costs a burn its last tick.</summary>
    protected const float TimerTolerance = 0.001f;

    [Data(Required = true), Auto] private Character _character = null!;

    protected Character Character => _character;

    protected bool IsActive { get; set; }

    public virtual void Initialize() => IsActive = true;

    public virtual void Dispose() => IsActive = false;
}
