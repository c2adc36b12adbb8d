namespace Quenlar.Engine.Ui;

/// <summary>Fades everything under it, and can lock its controls or let touches through.</summary>
public sealed class CanvasGroup : UiComponent
{
    [Data(Main = true)] public float Alpha { get; set; } = 1;

    [Data] public bool Interactable { get; set; } = true;

    [Data] public bool Blocks { get; set; } = true;

    /// <summary>What can be neither seen nor used must not swallow touches meant for what lies behind it.</summary>
    internal bool LetsTouchesThrough => !Blocks || (Alpha <= 0 && !Interactable);
}
