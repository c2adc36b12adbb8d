/*
 * Stages a level by loading the Game scene and then setting the player's progress so that this
 * level is the current one. SaveProgressUpTo finds the level among the locations, or adds it, and
 * points the statistics at it. From a pitch of 50 degrees up, ShowWhole is also hooked to the
 * level's creation, where it measures the solid parts and adds a camera that frames them.
 */
using Quenlar.Engine.Physics;
using Quenlar.Engine.Platform;
using Quenlar.Engine.Rendering;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging;

/// <summary>A level in the running game, as a player would come upon it; or, from a steep pitch, all of it at once.</summary>
internal sealed class LevelStager : Stager
{
    private const string Folder = "Levels/";
    private const float OverviewPitch = 50;
    private const float OverviewDistance = 60;
    private const float OverviewMargin = 1.5f;

    /// <summary>
    /// Without times or touches, the picture is taken after these seconds, which make 132 frames of
    /// a sixtieth.
    /// </summary>
    public override float SettleTime => 2.2f;

    public override IEnumerable<string> Names() => ContentNames.With(".prefab").Where(Accepts);

    public override bool Accepts(string name) =>
        name.StartsWith(Folder, StringComparison.Ordinal) && Assets.Folder.Files.Contains(PathOf(name));

    public override void Stage(string name, Viewpoint viewpoint)
    {
        Scene.Load("Scenes/Game");
        SaveProgressUpTo(PathOf(name));
        if (viewpoint.Pitch >= OverviewPitch)
        {
            // CurrentLevel is read when the event fires, not when the handler is added, so
            // ShowWhole gets the level of that moment.
            LevelsManager.Instance.OnPrepareCreateLevel += () => ShowWhole(LevelsManager.Instance.CurrentLevel, viewpoint);
        }
    }

    public static string PathOf(string name) => $"{AssetLink.ResourceFolder}{name}.prefab";

    /// <summary>A level that no location lists yet is added to the location of its neighbours in the folder, or to the first.</summary>
    public static void SaveProgressUpTo(string path)
    {
        var locations = LevelsManager.Instance.CurrentLocationsSettings.AllLocations.ToList();
        // Each search gives null when it finds nothing, which passes on to the next. There must be
        // at least one location, since the last resort is index 0.
        var index = IndexOf(each => each == path) ?? IndexOf(each => Path.GetDirectoryName(each) == Path.GetDirectoryName(path)) ?? 0;
        var location = locations[index];
        var level = location.LocationLevels.FirstOrDefault(each => each.LevelTemplateAsset.FullPath == path);
        if (level is null)
        {
            // The path goes into the GUID map before the level's template is read through its
            // link.
            GuidMapper.Parse();
            GuidMapper.GuidMap[ContentGuids.Of(path)] = path;
            level = new LevelInfo { LevelTemplateAsset = new AssetLink(path) };
            // A prefab without a level template stops here, before the location's list has been
            // changed.
            level.Type = level.LevelTemplate?.LevelType ?? throw new HostException($"{path} is not a level.");
            location.LocationLevels = [.. location.LocationLevels, level];
        }

        var statistics = StatisticsManager.Instance;
        statistics.CurrentLocationIndex = index;
        // Searched after the level may have been appended: a new level behind three others gets
        // index 3.
        statistics.CurrentLocationLevelIndex = Array.IndexOf(location.LocationLevels, level);
        // A level with the number 5 means that 4 have been completed.
        statistics.CompletedLevelsCount = LevelsManager.Instance.CurrentLocationsSettings.LevelNumber(location, level) - 1;

        int? IndexOf(Func<string, bool> matches) =>
            locations.FindIndex(each => each.LocationLevels.Any(info => matches(info.LevelTemplateAsset.FullPath))) is >= 0 and var found
                ? found
                : null;
    }

    /// <summary>The box around everything solid in the level: its floors, walls, cover and props.</summary>
    public static Bounds BoundsOf(LevelBase level) => level.GetAllInChildren<Collider>()
        .Where(collider => collider is { Enabled: true, IsTrigger: false })
        .Select(collider => collider.Bounds)
        .Aggregate((all, box) => all.Including(box));

    private static void ShowWhole(LevelBase level, Viewpoint viewpoint)
    {
        // Needs at least one enabled collider that is no trigger, because Aggregate throws on an
        // empty sequence.
        var bounds = BoundsOf(level);
        // Only the pitch turns this camera; the viewpoint's yaw plays no part.
        var rotation = Rotations.Euler(new Vector3(viewpoint.Pitch, 0, 0));
        // The height the camera must cover: the depth as foreshortened by the pitch, or the width
        // converted by the picture's proportions, whichever is larger. A level 30 wide and 40
        // deep, seen from 90 degrees in a 500 by 1000 picture, needs max(40, 60) = 60.
        var height = Math.Max(bounds.Size.Z * MathF.Sin(viewpoint.Pitch * Maths.DegToRad), bounds.Size.X * Display.Height / Display.Width);

        var holder = new SceneObject("OverviewCamera", level.Transform);
        holder.Transform.SetPose(bounds.Center.Flat() - (rotation.Rotate(Vector3.UnitZ) * OverviewDistance), rotation);
        holder.Add<Camera>(camera =>
        {
            // Half the height plus the margin, over the distance, is the tangent of half the
            // angle. For a height of 60 at zoom 1 that is 31.5 / 60, or about 55 degrees in all; a
            // larger zoom narrows it.
            camera.FieldOfView = 2 * MathF.Atan(((height / 2) + OverviewMargin) / viewpoint.Zoom / OverviewDistance) / Maths.DegToRad;
            camera.Near = OverviewDistance / 4;
            camera.Depth = 100;
        });
        RenderSettings.Current.Fog = default;
        // Shadows must reach beyond the camera's own distance to cover the far side of the level.
        Quality.Current.Pipeline = new PipelineSettings
        {
            ShadowSize = 2048,
            SoftShadows = true,
            ShadowDistance = OverviewDistance + height,
            Samples = 4,
        };
        LevelsManager.Instance.IsIngameUiActive = false;
        ScreensManager.Instance.MainCanvasGroup.Alpha = 0;
    }
}
