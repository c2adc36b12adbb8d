namespace Quenlar.Engine.Ui;

/// <summary>A component that occupies a rectangle. An object that states none gets one that fills its parent.</summary>
public abstract class UiComponent : Component
{
    private UiRect? _ownRect;

    public UiRect Rect => _ownRect ??= UiRect.Of(Object);
}
