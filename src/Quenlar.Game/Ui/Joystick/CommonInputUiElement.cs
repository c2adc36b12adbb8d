namespace Quenlar.Game.Ui.Joystick;

/// <summary>A joystick's round background and its stick.</summary>
public sealed class CommonInputUiElement : Component
{
    [Data(Required = true), Auto(Search.Self)] private UiRect _rectTransform = null!;
    [Data(Required = true)] private Transform _stick = null!;
    [Data(Required = true), Auto(Search.Self)] private Image _backgroundImage = null!;

    public UiRect RectTransform => _rectTransform;

    /// <summary>Leans the stick, never beyond the rim.</summary>
    public void SetDirection(Vector2 direction, float magnitude) =>
        _stick.LocalPosition = (direction * Maths.Clamp(magnitude, 0, _backgroundImage.Rect.Width / 2)).ToVector3();
}
