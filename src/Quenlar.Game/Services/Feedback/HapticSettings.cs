namespace Quenlar.Game.Services.Feedback;

/// <summary>How a coin and a kill feel.</summary>
public sealed class HapticSettings : ScriptableSingleton<HapticSettings>
{
    [Data] private HapticImpact _coinImpact;
    [Data] private HapticImpact _killEnemyImpact;

    public HapticImpact CoinImpact => _coinImpact;

    public HapticImpact KillEnemyImpact => _killEnemyImpact;
}
