/*
 * Shows one key card type as a sprite with a picked and total count. Initialize chooses the sprite
 * from the shared settings; SetCount then rewrites the text, and Shake plays an animation on
 * request.
 */
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Ui.Widgets;

namespace Quenlar.Game.Ui.Hud;

/// <summary>How many cards of one colour the hero has picked up, out of how many.</summary>
public sealed class KeyCardUiElement : Component
{
    [Data(Required = true)] private Image _cardImage = null!;
    [Data(Required = true), Auto(Search.Below)] private Label _cardCountText = null!;
    [Data] private string _cardTextFormat = "{0}/{1}";
    [Data(Required = true)] private KeyCardsSettings _keyCardsSettings = null!;
    [Data(Required = true), Auto(Search.Self)] private Animator _animator = null!;
    [Data, Auto(Search.Self)] private Transform _targetBouncePoint = null!;
    [Data] private float _bounceScaleValue = 1;
    [Data] private float _bounceDuration;
    [Data] private Curve _bounceCurve = Curve.Linear;

    private readonly Bouncer _bouncer = new();

    public void Initialize(KeyCardType type) => _cardImage.Sprite = _keyCardsSettings.GetKeyCardInfo(type).CardSprite;

    public void SetCount(int picked, int total)
    {
        // No bounce at zero, so a tally that first appears with nothing picked stays still. A
        // redraw with cards already picked does bounce, even if the count is unchanged.
        if (picked > 0)
        {
            _bouncer.Play(_targetBouncePoint, _bounceScaleValue, _bounceDuration, _bounceCurve);
        }

        _cardCountText.Text = string.Format(_cardTextFormat, picked, total);
    }

    public void Shake() => _animator.SetTrigger("Shake");
}
