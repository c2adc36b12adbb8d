namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>What the bot would pay, in seconds of detour, to be spared one second of each thing.</summary>
internal static class Prices
{
    public const float Death = 600;
    public const float Wound = 120;
    public const float Bullet = 90;
    public const float UnderFire = 40;
    public const float Mine = 25;
    public const float FallingPlatform = 12;
    public const float BeingSeen = 12;
    public const float Ferry = 10;
    public const float SleepingSaw = 8;
    public const float Noise = 4;
    public const float Jostling = 4;
    public const float Brink = 3;
    public const float TrapNearby = 1.5f;
}
