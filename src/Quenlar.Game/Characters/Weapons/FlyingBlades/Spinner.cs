namespace Quenlar.Game.Characters.Weapons.FlyingBlades;

/// <summary>Turns its object steadily.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second about each of the object's own axes.</summary>
    [Data(Main = true)] private Vector3 _speed;

    protected override void OnUpdate() => Transform.Rotate(_speed * Time.DeltaTime);
}
