/*
 * Fills an optional label and image from one CharacterCountryInfo: a null name becomes empty text,
 * and a null flag hides the image's object.
 */
namespace Quenlar.Game.Framework.Statistics;

/// <summary>Shows an opponent's name and flag.</summary>
public sealed class CharacterCoutryUi : Component
{
    [Data] private Label? _name;
    [Data] private Image? _country;

    public void Initialize(CharacterCountryInfo info)
    {
        _name?.Text = info.Name ?? "";
        _country?.Sprite = info.Country;
        _country?.Object.SetActive(info.Country is not null);
    }
}
