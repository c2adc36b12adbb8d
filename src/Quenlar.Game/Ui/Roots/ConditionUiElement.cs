/*
 * Show switches the object on or off by comparing the player's statistics with the listed
 * conditions. The check runs only then, so a statistic that changes later counts from the next
 * Show.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Roots;

/// <summary>An object that appears once the player's statistics reach set values.</summary>
public sealed class ConditionUiElement : Component, IScreenComponent
{
    [Data(Main = true)] private List<ConditionInfo> currentConditions = [];
    [Data] private bool useOr;

    public bool IsCondition
    {
        get
        {
            var conditions = currentConditions.FindAll(condition => condition.Type != ConditionUiTypes.None);
            // Entries of type None are left out first; with nothing left the object is shown, even
            // when useOr is set.
            return conditions.Count == 0 || (useOr ? conditions.Exists(Holds) : conditions.TrueForAll(Holds));
        }
    }

    public void Show() => Object.SetActive(IsCondition);

    /// <summary>
    /// The target is inclusive: 3 battles meet a target of 3. An unknown type counts as -1, so a
    /// target of 0 or more fails.
    /// </summary>
    private static bool Holds(ConditionInfo condition) => condition.TargetValue <= condition.Type switch
    {
        ConditionUiTypes.BattlesCount => StatisticsManager.Instance.BattlesCount,
        ConditionUiTypes.WinsCount => StatisticsManager.Instance.FullCompletedLevelsCount,
        _ => -1,
    };

    /// <summary>The least value of one of the <see cref="ConditionUiTypes"/>.</summary>
    public sealed class ConditionInfo
    {
        public string Type { get; set; } = ConditionUiTypes.None;

        public int TargetValue { get; set; }
    }
}
