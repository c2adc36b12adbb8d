/*
 * Resolves command-line words to names the running game knows. Levels, Heroes and Weapons each
 * hand their candidates to Resolve, which expands "all" or lets Matching search the known names.
 * Hero then turns a resolved name back into its skin reward. The game's singletons must exist
 * before any of this is called.
 */
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Characters.Weapons.FlyingBlades;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Meta.Skins;
using Quenlar.ResourcesFramework;
using Quenlar.Workbench.Staging;

namespace Quenlar.Workbench.Playing;

/// <summary>Turns the names on the command line into levels, heroes and weapons. It needs a running game.</summary>
internal static class Roster
{
    private const string All = "all";

    private static IEnumerable<RewardSO> AllHeroes => HeroSkinResourceHandler.Instance.AvailableSkins;

    /// <summary>
    /// Cuts the folder off by its length alone, so the asset's path must begin with ResourceFolder.
    /// </summary>
    public static string LevelName(LevelInfo level) =>
        Path.ChangeExtension(level.LevelTemplateAsset.FullPath, null)[AssetLink.ResourceFolder.Length..];

    /// <summary>
    /// Needs a name just as Heroes returns it, case included; First throws when no hero has it.
    /// </summary>
    public static ISkinReward Hero(string name) => (ISkinReward)AllHeroes.First(hero => NameOf(hero) == name);

    /// <summary>A level goes by its path or its last part; a folder stands for all the levels in it.</summary>
    public static List<string?> Levels(string[] names) => Resolve(
        names,
        "level",
        known: [.. new LevelStager().Names()],
        all: LevelsManager.Instance.CurrentLocationsSettings.AllLocations
            .SelectMany(location => location.LocationLevels).Select(LevelName));

    public static List<string?> Heroes(string[] names) => Resolve(names, "hero", [.. AllHeroes.Select(NameOf)], AllHeroes.Select(NameOf));

    public static List<string?> Weapons(string[] names)
    {
        var storage = PlayerWeaponsStorage.Instance;
        // Keeps FlightSlicerBase weapons and those without a template out of "all"; they can still
        // be asked for by name, because known is not filtered.
        var carried = storage.Weapons.Where(weapon => weapon.WeaponTemplate is not (FlightSlicerBase or null));
        var known = storage.Weapons.Concat(storage.WeaponsUpgrades).Select(weapon => weapon.Name);
        return Resolve(names, "weapon", [.. known], carried.Select(weapon => weapon.Name));
    }

    private static string NameOf(RewardSO hero) => Path.GetFileNameWithoutExtension(hero.Name);

    /// <returns>A single null for no names, which leaves the choice to the game.</returns>
    private static List<string?> Resolve(string[] names, string kind, List<string> known, IEnumerable<string> all) =>
        names.Length == 0 ? [null] : [.. names.SelectMany(name => name == All ? all : Matching(name, kind, known)).Distinct()];

    /// <summary>
    /// The slashes make only whole path parts match, and the earliest place wins: "Ice" picks
    /// "Ice/01" (at 0) over "Old/Ice/02" (at 4) and passes by "Icebox/01". With no match MinBy
    /// gives null, which leads to the exception.
    /// </summary>
    private static List<string> Matching(string name, string kind, List<string> known) =>
        known.Select(each => (Name: each, At: $"/{each}/".IndexOf($"/{name.Trim('/')}/", StringComparison.OrdinalIgnoreCase)))
            .Where(match => match.At >= 0).GroupBy(match => match.At, match => match.Name).MinBy(matches => matches.Key)?.ToList()
        ?? throw new HostException($"{CommonOptions.Mistake($"--{kind}", $"{All} or the name of a {kind}", name)} Choose from: {All}, {string.Join(", ", known)}.");
}
