using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Roots;

/// <summary>The menu of a location's first level.</summary>
public sealed class StartMenuRootUiComponent : RootBaseUiComponent
{
    public override void ApplyNewState(GameState state) => Object.SetActive(state == GameState.Menu && LevelType == LevelTypes.Start);
}
