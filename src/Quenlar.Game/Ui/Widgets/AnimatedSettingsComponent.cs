/*
 * The IsOpen setter is where the panel changes state: it drops the running tweens and has Fold
 * start new ones towards the open or closed look. Create folds the panel without animation,
 * Initialize connects the buttons to the settings and to IsOpen, Show applies the current state
 * again, and Hide closes the panel. Other code should change the state through the setter, since
 * _isOpen alone moves nothing.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;

namespace Quenlar.Game.Ui.Widgets;

/// <summary>The panel that unfolds from a button to show the music, sound and haptics switches.</summary>
public sealed class AnimatedSettingsComponent : Component, IScreenComponent
{
    [Data(Required = true)] private SceneObject _buttonsRoot = null!;
    [Data] private SwitchableUiImage[] _settingsButtons = [];
    [Data(Required = true)] private SwitchableUiImage _trackButton = null!;
    [Data(Required = true)] private SwitchableUiImage _sfxButton = null!;
    [Data(Required = true)] private SwitchableUiImage _hapticButton = null!;
    [Data] private SwitchableUiImage[] _animatedShowButtons = [];
    [Data(Required = true)] private Image _background = null!;
    [Data] private float _scalingDuration;
    [Data] private float _delayBetweenShowButtons;
    [Data] private Curve _openCurve = Curve.Linear;

    private readonly List<Tween> _tweens = [];
    private bool _isOpen;
    private bool _isCreated;

    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            _isOpen = value;
            // Tweens still heading for the old state would compete with the new ones for the same
            // fill and scales.
            _tweens.ForEach(static tween => tween.Kill());
            _tweens.Clear();
            // Opening needs the root active at once for the unfolding to be seen. Closing leaves
            // it as it was, and the background tween switches it off on completion.
            _buttonsRoot.SetActive(_isOpen || _buttonsRoot.ActiveSelf);
            Fold();

            // Out of sight there is nothing to animate, and the panel must not come back half open.
            if (!_isCreated || !IsActiveAndEnabled)
            {
                _tweens.ForEach(static tween => tween.Complete());
            }
        }
    }

    public void Create()
    {
        // Must come before _isCreated is set: while that is false, the setter completes the tweens
        // at once, so the panel starts out folded.
        IsOpen = false;
        _isCreated = true;
    }

    public void Initialize(ScreenBaseShowInfo? info)
    {
        var sound = SoundManager.Instance;
        // The button is given a way to ask for the setting and keeps no copy, so its look follows
        // the sound manager.
        _trackButton.Initialize(sound.SwitchTracksAvailability, () => sound.IsAudioEnabled);
        _sfxButton.Initialize(sound.SwitchSfxAvailability, () => sound.IsSfxEnabled);
        _hapticButton.Initialize(Haptics.Switch, () => Haptics.IsEnabled);
        foreach (var button in _settingsButtons)
        {
            button.Initialize(() => IsOpen = !IsOpen, () => IsOpen);
        }
    }

    /// <summary>
    /// Assigning the same value is not idle: the setter starts the tweens again for the state
    /// already held.
    /// </summary>
    public void Show() => IsOpen = _isOpen;

    public void Hide() => IsOpen = false;

    private void Fold()
    {
        var target = _isOpen ? 1f : 0f;
        _tweens.Add(Tween.To(_background.Fill, target, _scalingDuration, fill => _background.Fill = fill)
            .WithEase(_openCurve).OwnedBy(this).OnComplete(() => _buttonsRoot.SetActive(_isOpen)));

        for (var i = 0; i < _animatedShowButtons.Length; i++)
        {
            // Opening is staggered: with a delay of 0.1, buttons 0, 1 and 2 start at 0, 0.1 and
            // 0.2. Closing starts them together, because the root goes off once the background has
            // finished.
            var delay = _isOpen ? i * _delayBetweenShowButtons : 0;
            _tweens.Add(_animatedShowButtons[i].Transform.TweenScale(target, _scalingDuration).WithEase(_openCurve).WithDelay(delay));
        }
    }
}
