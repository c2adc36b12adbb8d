namespace Quenlar.Game.Meta.Chests;

/// <summary>A piece of the chest popup that is there in some of its states only.</summary>
public sealed class ChestPopupElementCommon : Component
{
    [Data(Main = true)] private ChestPopupState _activeState;

    public void ApplyState(ChestPopupState state) => Object.SetActive((state & _activeState) != 0);
}
