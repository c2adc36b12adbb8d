namespace Quenlar.Game.Services.Feedback;

/// <summary>Names a sound or effect that may play only once in <paramref name="LockTime"/> seconds of real time.</summary>
public record struct MulticallInfo(string Key, float LockTime)
{
    public static MulticallInfo Default => new("", 0.05f);

    public static MulticallInfo CoinsFinishFlyIteraction => new("coins_finish_fly_iteraction", 0.05f);
}
