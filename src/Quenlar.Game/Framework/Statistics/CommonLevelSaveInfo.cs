namespace Quenlar.Game.Framework.Statistics;

/// <summary>How far the player got in one level, and in how many seconds.</summary>
public readonly record struct CommonLevelSaveInfo(float Progress, bool IsCompleted, float Time)
{
    public static CommonLevelSaveInfo Empty => new(0, false, 0);

    public static CommonLevelSaveInfo CompletedDefault => new(1, true, 0);
}
