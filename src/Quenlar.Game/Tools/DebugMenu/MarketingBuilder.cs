/*
 * Registers the debug menu entries that do not depend on one game, each pairing a label with a
 * callback that applies the chosen value. Most are added at once in OnCreate, while the level
 * choice waits a frame and goes through AddLevelChoice, which lists levels by name and turns the
 * picked name back into a level and its location. A subclass calls the base OnCreate, then adds
 * its own entries with the same two helpers.
 */
using Quenlar.Game.Levels.Common;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Marketing;

/// <summary>Fills the debug menu with the entries that any game has.</summary>
public class MarketingBuilder : Component
{
    protected override void OnCreate()
    {
        var (screens, ads) = (ScreensManager.Instance, AdvertisementManager.Instance);
        Add(new ToggleElement("Menu button visibility", MarketingManager.Instance.MarketingMenuElement.SwitchVisibility, true));
        Add(new ToggleElement("Ui visibility", isOn => screens.IsUiActive = isOn, true));
        Add(new IntFieldElement("Add money", amount => MainMoneyHandler.Instance.AddResource(amount)));
        Add(new IntFieldElement("Max fps", SetFrameRate));
        Add(new ToggleElement("FPS counter", isOn => screens.IsFpsCounterAvailable = isOn, false));
        Add(new ToggleElement("Ads disabling (FALSE = ENABLED)", isOn => ads.IsAdsDisabled = isOn, ads.IsAdsDisabled));

        DelayManager.Instance.ExecuteInOneFrame(() =>
        {
            if (CommonLevelsManager.HasInstance)
            {
                var levels = CommonLevelsManager.Instance;
                // The choice hands over the location first, but this CreateLevel takes the level
                // first, so the lambda swaps them.
                AddLevelChoice(levels.CurrentLocationsSettings, (location, level) => levels.CreateLevel(level, location));
            }
        });
    }

    protected static void Add(ElementBase element) => MarketingManager.Instance.AddElement(element);

    /// <summary>Offers the levels that can be found by name; with none to offer, there is no entry.</summary>
    protected static void AddLevelChoice<TLocation, TLevel>(LocationsSettingsBase<TLocation, TLevel>? settings, Action<TLocation, TLevel> create)
        where TLocation : LocationInfoBase<TLevel>
        where TLevel : LevelInfoBase
    {
        // Null settings give an empty list, so the lookup below never meets them. ToList runs the
        // filter here, which fixes the names on offer when the entry is added.
        var names = (settings?.AllLocations ?? [])
            .SelectMany(location => location.Levels)
            .Select(level => level.LevelTemplateAsset.Name)
            .Where(name => name.Length > 0 && settings!.LevelInfoByName(name, out _) is not null)
            .ToList();
        if (names.Count > 0)
        {
            Add(new EnumElement("Choose level", name => Create(name!), names));
        }

        void Create(string name)
        {
            // The name passed the same lookup when the list was built, hence the null-forgiving
            // marks.
            var level = settings!.LevelInfoByName(name, out var location)!;
            create(location!, level);
        }
    }

    private static void SetFrameRate(int framesPerSecond)
    {
        Display.TargetFrameRate = framesPerSecond;
        Display.VerticalSync = false;
    }
}
