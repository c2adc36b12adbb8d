using Quenlar.Game.Levels.Common;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Roots;

/// <summary>Shows the tutorial object that the framework's level in play asks for.</summary>
public sealed class CommonLevelTutorualUiComponent : Component, IScreenComponent
{
    [Data(Main = true)] private List<LevelTutorialInfo> _levelTutorialInfos = [];

    public void Show()
    {
        var type = CommonLevel.Current?.TutorialType;
        _levelTutorialInfos.ForEach(info => info.Tutorial.SetActive(info.Type == type));
    }

    /// <summary>The object that teaches one of the <see cref="LevelTutorialTypes"/>.</summary>
    public sealed class LevelTutorialInfo
    {
        [Data] public string Type { get; set; } = LevelTutorialTypes.None;

        [Data(Required = true)] public SceneObject Tutorial { get; set; } = null!;
    }
}
