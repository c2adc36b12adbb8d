/*
 * Fills an image found below this object with the sprite of the location it is given; Initialize
 * can run again to swap the picture.
 */
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Progress;

/// <summary>The picture of one of the game's locations.</summary>
public sealed class LocationImageUiElement : Component
{
    [Data(Required = true), Auto(Search.Below)] private Image _locationImage = null!;
    [Data(Required = true), Auto(Search.Self)] private UiRect _rect = null!;

    public UiRect Rect => _rect;

    public void Initialize(LocationInfo info) => _locationImage.Sprite = info.LocationSprite;
}
