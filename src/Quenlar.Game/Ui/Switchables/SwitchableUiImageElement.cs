/*
 * Holds an on and an off value for the image's colour and sprite, and on each switch writes those
 * that _type selects. A property that is not selected keeps what it had.
 */
namespace Quenlar.Game.Ui.Switchables;

/// <summary>Switches an image's colour, its sprite or both.</summary>
public sealed class SwitchableUiImageElement : SwitchableUiElementBase
{
    [Data(Required = true), Auto(Search.Self)] private Image _image = null!;
    [Data] private SwitchType _type;
    [Data] private Color _enableColor;
    [Data] private Color _disableColor;
    [Data] private Sprite? _enableSprite;
    [Data] private Sprite? _disableSprite;

    /// <summary>
    /// Powers of two, so that the values combine: Color and Sprite together make 3, and both checks
    /// in SwitchActivity then pass.
    /// </summary>
    [Flags]
    public enum SwitchType
    {
        None = 0,
        Color = 1,
        Sprite = 2,
    }

    public SwitchType Type => _type;

    public Image Image => _image;

    /// <summary>
    /// Replaces the stored pair without touching the image; the new sprites appear at the next
    /// SwitchActivity, and only if _type includes Sprite.
    /// </summary>
    public void SetupCustomSprites(Sprite? enableSprite, Sprite? disableSprite) =>
        (_enableSprite, _disableSprite) = (enableSprite, disableSprite);

    public override void SwitchActivity(bool isActive)
    {
        if (_type.HasFlag(SwitchType.Color))
        {
            _image.Color = isActive ? _enableColor : _disableColor;
        }

        if (_type.HasFlag(SwitchType.Sprite))
        {
            _image.Sprite = isActive ? _enableSprite : _disableSprite;
        }
    }
}
