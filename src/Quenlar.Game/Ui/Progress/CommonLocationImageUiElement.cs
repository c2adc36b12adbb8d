using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Ui.Progress;

/// <summary>An end of the strip that pictures a location.</summary>
public sealed class CommonLocationImageUiElement : CommonLocationUiSideElement
{
    [Data(Required = true), Auto(Search.Below)] private Image _locationImage = null!;

    public override void Initialize(CommonLocationInfo info) => _locationImage.Sprite = info.LocationSprite;
}
