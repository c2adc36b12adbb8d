namespace Quenlar.Game.Characters.Weapons.FlyingBlades;

/// <summary>A flying blade that goes straight ahead.</summary>
public sealed class DirectionalFlightSlicer : FlightSlicerBase
{
    protected override void OnUpdate()
    {
        if (IsFlying)
        {
            Move(Transform.Forward, shouldUseTranslate: false);
        }
    }
}
