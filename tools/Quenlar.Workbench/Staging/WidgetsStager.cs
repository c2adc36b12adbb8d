/*
 * Stages a single named scene as a running level with its currency screen open, ignoring the
 * viewpoint. Stage loads the scene, steps one frame, creates the level and opens the screen, then
 * leaves EarnCoins running as a routine.
 */
using Quenlar.Engine.Ui;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Framework.Timing;
using Quenlar.Game.Levels.Common;
using Quenlar.Game.Ui.Currency;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Staging;

/// <summary>The widgets that the game does not use, running over a framework level, with coins earned every few seconds.</summary>
internal sealed class WidgetsStager : Stager
{
    private const string SceneName = "Samples/Widgets";

    public override bool Accepts(string name) => name == SceneName;

    public override void Stage(string name, Viewpoint viewpoint)
    {
        Scene.Load(name);
        Runtime.Current.Step(1f / 60);
        // Set before CreateLevel, so that the level is created with these values in place.
        StatisticsManager.Instance.CompletedLevelsCount = StatisticsManager.Instance.CurrentLocationLevelIndex = 2;
        CommonLevelsManager.Instance.CreateLevel();

        var screen = Scene.FindFirst<UniversalScreen>()!;
        screen.Create();
        screen.Initialize(null);
        screen.Show();
        screen.GetInChildren<CharacterCurrencyInfoController>()!.Initialize();
        DelayManager.Instance.ExecuteRoutine(EarnCoins(screen));
    }

    /// <summary>
    /// Never finishes by itself: the first coins fly at once, the next after each three-second
    /// wait. The 25 are added in the animation's callback, not when it is started.
    /// </summary>
    private static IEnumerator<Wait> EarnCoins(UniversalScreen screen)
    {
        var request = new CurrencyAnimationSpawnInfo { SpawnPosition = new Vector3(UiSpace.Size / 2, 0) };
        while (true)
        {
            screen.PlayCurrencyAnimation(RewardTypes.CurrencyMain, request, null, () => MainMoneyHandler.Instance.AddResource(25));
            yield return Wait.RealSeconds(3);
        }
    }
}
