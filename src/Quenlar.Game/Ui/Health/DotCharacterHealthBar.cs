/*
 * Draws health as a row of images copied from one template. Setting the starting health grows the
 * row where it is too short and switches off the dots beyond it; a refresh only recolours the
 * dots, so the starting health has to be set first.
 */
namespace Quenlar.Game.Ui.Health;

/// <summary>A bar of one dot for each unit of health.</summary>
public sealed class DotCharacterHealthBar : CharacterHealthBarBase
{
    [Data(Required = true)] private Image _healthImageTemplate = null!;
    [Data, Auto(Search.Self)] private Transform _root = null!;
    [Data] private Color _activeColor;
    [Data] private Color _inActiveColor;

    private readonly List<Image> _healthImages = [];

    /// <summary>Setting it again reuses the dots that are there.</summary>
    public override float StartHealth
    {
        get => base.StartHealth;
        set
        {
            base.StartHealth = value;
            while (_healthImages.Count < value)
            {
                _healthImages.Add(_healthImageTemplate.Copy(_root));
            }

            for (var i = 0; i < _healthImages.Count; i++)
            {
                // A fraction still gets a dot: a start of 2.5 shows dots 0, 1 and 2.
                _healthImages[i].Object.SetActive(i < value);
                _healthImages[i].Color = _activeColor;
            }
        }
    }

    public override void RefreshHealth(float newValue, bool isAnimate, Action? callback = null)
    {
        for (var i = 0; i < _healthImages.Count; i++)
        {
            // Dot i is lit once health reaches i + 1. At 2.5, dots 0 and 1 are lit, while dot 2 is
            // not, because 1.5 is less than 2.
            _healthImages[i].Color = newValue - 1 >= i ? _activeColor : _inActiveColor;
        }

        callback?.Invoke();
    }
}
