using Quenlar.Game.Framework.States;

namespace Quenlar.Game.Ui.Roots;

/// <summary>What the menus of first and ordinary levels share.</summary>
public sealed class GeneralMenuRootUiComponent : RootBaseUiComponent
{
    public override void ApplyNewState(GameState state) => Object.SetActive(state == GameState.Menu && IsLevelWithMenu);
}
