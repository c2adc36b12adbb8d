namespace Quenlar.Game.Ui.Gauges;

/// <summary>How well a gauge was stopped.</summary>
public enum SuccessfulActionType
{
    None,
    Perfect,
    Medium,
    Bad,
}

/// <summary>One band of a gauge's scale, reaching up to its <paramref name="MaxRatio"/>.</summary>
public sealed record SuccessfulActionInfo(SuccessfulActionType ActionType, float MaxRatio, float ResultValue);

/// <summary>The bands of a gauge's scale, from the low end.</summary>
public sealed class SuccessfulActionSettings : Asset
{
    [Data] private SuccessfulActionInfo[] actions = [];

    /// <returns>Null above the last band.</returns>
    public SuccessfulActionInfo? TypeForRatio(float ratio) => Array.Find(actions, action => action.MaxRatio >= ratio);
}
