namespace Quenlar.Game.Characters.Weapons.FlyingBlades;

/// <summary>Lets a binding switch a cutting collider.</summary>
public sealed class DefaultSlicer : Component
{
    [Data(Required = true), Auto] private Collider _collider = null!;

    public void SwitchActivity(bool isActive) => _collider.Enabled = isActive;
}
