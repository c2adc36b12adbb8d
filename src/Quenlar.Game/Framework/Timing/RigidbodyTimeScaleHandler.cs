namespace Quenlar.Game.Framework.Timing;

/// <summary>Holds a body kinematic while time is frozen.</summary>
public sealed class RigidbodyTimeScaleHandler : TimeScaleHandler
{
    [Data, Auto(Search.Self)] private Rigidbody? _rigidbody;

    private bool _prevValue;

    protected override void ZeroTimeScaleSet()
    {
        // A second freeze would remember the flag that the first one set, and the body would never move again.
        if (_rigidbody is not null && !IsFrozen)
        {
            _prevValue = _rigidbody.IsKinematic;
        }

        base.ZeroTimeScaleSet();
    }

    protected override void SwitchActivity(bool isActive)
    {
        base.SwitchActivity(isActive);
        _rigidbody?.IsKinematic = !isActive || _prevValue;
    }
}
