/*
 * Puts a double in the hero's place for the length of the opening. Initialize hides the hero and
 * shows the double, OnLateUpdate eases the double into place while the container is playing, and
 * Finish shows the hero again, gives his visuals the transform of the double's root and puts the
 * double away through Dispose.
 */
using Quenlar.Game.Characters.Looks;

namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>An opening that a double plays, while the hero waits unseen.</summary>
public sealed class StartupContainerVisualPlayerImplementation : StartupContainerImplementation
{
    [Data(Required = true), Auto(Search.Below)] private CharacterPlayerVisual _playerVisual = null!;
    [Data] private float _offsetSpeed;

    private bool _isDoubleShown;

    public override void Initialize()
    {
        var hero = Hero;
        hero.VisualSwitcher.Copy().SwitchActivity(false, isForce: true);
        _playerVisual.Object.SetActive(true);
        _playerVisual.Initialize();
        _isDoubleShown = true;
        DelayManager.Instance.ExecuteBeforeLateUpdate(() =>
        {
            // Dispose may have run between Initialize and this delayed call, and the double must
            // not be touched after that.
            if (_isDoubleShown)
            {
                _playerVisual.ApplyTransform(hero.Character.Transform);
            }
        });
    }

    public override void Finish()
    {
        Hero.VisualSwitcher.Copy().SwitchActivity(true, isForce: true);
        Hero.Character.VisualController.ApplyTransform(_playerVisual.Root);
        Dispose();
    }

    public override void Dispose()
    {
        // Finish ends in this method too, so the flag lets a later Dispose pass without effect.
        if (_isDoubleShown)
        {
            _isDoubleShown = false;
            _playerVisual.Object.SetActive(false);
            _playerVisual.Dispose();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Container.IsPlaying)
        {
            Cutscene.EaseIntoPlace(_playerVisual.Transform, _offsetSpeed);
        }
    }
}
