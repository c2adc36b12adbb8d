namespace Quenlar.Game.Levels.Effects;

/// <summary>A celebration that can be switched on from anywhere. The one created last is the instance.</summary>
public sealed class CompleteParticles : Component
{
    [Data, Auto(Search.Below)] private ParticleSystem? particle;

    public static CompleteParticles? Instance => InstanceHolder<CompleteParticles>.Current.Value;

    public void SetActiveParticles(bool isEnable)
    {
        if (particle is not { Exists: true })
        {
            return;
        }

        if (isEnable)
        {
            particle.Play();
        }
        else
        {
            particle.Stop();
        }
    }

    protected override void OnCreate() => InstanceHolder<CompleteParticles>.Current.Value = this;
}
