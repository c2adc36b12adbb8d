using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Ui.Currency;

/// <summary>The particles that fly to a counter, and how their arrival sounds and feels.</summary>
public sealed class CurrencyParticleAnimationSettings : CurrencyAnimationSettingsBase
{
    [Data(Required = true)] public CurrencyParticle Particle { get; private set; } = null!;
    [Data, SoundName] public string CollideSound { get; private set; } = "";
    [Data] public HapticImpact CollideImpactFeedback { get; private set; }
}
