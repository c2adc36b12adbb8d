/*
 * Checks the body's speeds on each physics step against a list of limits and shortens those that
 * exceed theirs. Entries are applied in list order, and one of type None has no effect.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Limits how fast a body moves or spins.</summary>
public sealed class RigidbodyClamper : Component
{
    [Data(Main = true)] private List<ClampInfo> _clampInfos = [];
    [Data, Auto(Search.Self)] private Rigidbody? _rigidbody;

    public enum ClampType
    {
        None = 0,
        Velocity = 1,
        AngularVelocity = 2,
    }

    protected override void OnPhysicsStep()
    {
        // Without a living body the component switches itself off, so the steps stop until
        // something enables it again.
        if (_rigidbody is not { Exists: true })
        {
            Enabled = false;
            return;
        }

        // Writing a velocity wakes the body, so one within its limit is left alone.
        foreach (var (type, maxValue) in _clampInfos)
        {
            // A body moving at 12 with a limit of 10 is cut to 10, while one at exactly 10 is not
            // written to.
            if (type == ClampType.Velocity && _rigidbody.Velocity.Length() > maxValue)
            {
                _rigidbody.Velocity = Vectors.ClampLength(_rigidbody.Velocity, maxValue);
            }
            else if (type == ClampType.AngularVelocity && _rigidbody.AngularVelocity.Length() > maxValue)
            {
                _rigidbody.AngularVelocity = Vectors.ClampLength(_rigidbody.AngularVelocity, maxValue);
            }
        }
    }

    public readonly record struct ClampInfo(ClampType Type, float MaxValue);
}
