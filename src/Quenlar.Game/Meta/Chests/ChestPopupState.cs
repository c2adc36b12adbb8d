namespace Quenlar.Game.Meta.Chests;

/// <summary>What the chest popup is doing. Decorations combine the values to say when they show.</summary>
[Flags]
public enum ChestPopupState
{
    None = 0,
    Closed = 1,
    Opening = 2,
    Rewarding = 4,
    ClosedRepeat = 8,
    Finish = 16,
}
