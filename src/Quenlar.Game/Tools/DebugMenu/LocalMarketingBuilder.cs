using Marketing;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tools.DebugMenu;

/// <summary>Adds this game's own entries to the debug menu.</summary>
public sealed class LocalMarketingBuilder : MarketingBuilder
{
    protected override void OnCreate()
    {
        base.OnCreate();
        var levels = LevelsManager.Instance;
        var isHealthShown = levels.PlayerVitalityVisualType == CharacterVitalityVisualType.AlwaysVisible;
        Add(new ButtonElement("Unlock heroes", () => HeroSkinResourceHandler.Instance.UnlockAll()));
        Add(new ToggleElement("Ingame UI visibility", isOn => levels.IsIngameUiActive = isOn, levels.IsIngameUiActive));
        Add(new ToggleElement("Player health visibility", ShowPlayerHealth, isHealthShown));
        Add(new ToggleElement("God mode", isOn => levels.IsPlayerGodMode = isOn, levels.IsPlayerGodMode));
        DelayManager.Instance.ExecuteInOneFrame(() => AddLevelChoice(levels.CurrentLocationsSettings, GoToLevel));
    }

    private static void ShowPlayerHealth(bool isOn) =>
        LevelsManager.Instance.PlayerVitalityVisualType = isOn ? CharacterVitalityVisualType.AlwaysVisible : CharacterVitalityVisualType.None;

    private static void GoToLevel(LocationInfo location, LevelInfo level)
    {
        // A transition that is up would not build the chosen level, and the rest of the choice would then act on the level that it
        // brings instead: a purchase level would lose its perks with nothing left to lead on. So the choice is made whole or not at all.
        if (LevelsManager.Instance.IsTransitionShown)
        {
            return;
        }

        PlayFrom(location, level);
        LevelsManager.Instance.CreateLevel(location, level);
        GameStateManager.Instance.GameState = GameState.Menu;
        ScreensManager.Instance.HidePopup<PerksPopup>();
        ScreensManager.Instance.HidePopup<StartPerksPopup>();
    }

    /// <summary>
    /// Makes the chosen level the one that the progress points to, as if the levels before it had been won: the HUD's number and the
    /// location's strip read the progress, and so does the level that a win leads on to. A restart of the location that a death left
    /// waiting would send the next build back to the location's first level, so it is given up.
    /// </summary>
    private static void PlayFrom(LocationInfo location, LevelInfo level)
    {
        var locations = LevelsManager.Instance.CurrentLocationsSettings;
        var statistics = StatisticsManager.Instance;
        statistics.CurrentLocationIndex = locations.AllLocations.ToList().IndexOf(location);
        statistics.CurrentLocationLevelIndex = Array.IndexOf(location.LocationLevels, level);
        statistics.CompletedLevelsCount = locations.LevelNumber(location, level) - 1;
        statistics.IsResetLocationIndex = false;
    }
}
