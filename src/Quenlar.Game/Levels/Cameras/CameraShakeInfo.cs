namespace Quenlar.Game.Levels.Cameras;

/// <summary>A shake of <paramref name="Amount"/> metres, which loses <paramref name="DecreaseFactor"/> metres each second.</summary>
public record struct CameraShakeInfo(float Duration, float Amount, float DecreaseFactor, bool IsUnscale)
{
    public static CameraShakeInfo Default => new(0.2f, 0.1f, 0, false);
}
