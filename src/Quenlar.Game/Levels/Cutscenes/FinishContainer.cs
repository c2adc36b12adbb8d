using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The exit as it is seen: it lights up when the enemies are gone, and plays the hero's escape.</summary>
public sealed class FinishContainer : Cutscene
{
    public static readonly int PlayerEntryParameter = Animator.Hash("PlayerEntry");
    public static readonly int EnemiesLeftParameter = Animator.Hash("EnemiesLeft");

    /// <summary>Whether a double stands in for the hero, and the fog changes.</summary>
    [Data] private bool _isDefaultPlaying = true;
    [Data(Required = true), Auto(Search.Below)] private CharacterPlayerVisual _playerVisual = null!;
    [Data] private Transform? _attachPlayerRoot;
    [Data(Required = true), Auto(Search.Below)] private Camera _camera = null!;
    [Data] private float _offsetSpeed;
    [Data] private float _cameraOffsetSpeed;
    [Data, SoundName] private string _startEscapeSound = "";
    [Data, SoundName] private string _finishMoveEscapeSound = "";
    [Data] private Animator[] _conatainerAnimators = [];
    [Data] private EffectSpawner? _idleEffect;
    [Data] private float _spawnIdleEffectDelay = 1;
    [Data] private FogConfiguration _fogConfiguration;
    [Data] private float _fogApplyTime = 1;

    private LevelBase _level = null!;
    private Routine? _idleEffectRoutine;
    private bool _isDoubleShown;

    public override void Initialize()
    {
        _camera.Object.SetActive(false);
        _playerVisual.Object.SetActive(false);
        _level = LevelsManager.Instance.CurrentLevel;
        _level.OnEnemiesLeft += PreFinishCollide;
        SpawnIdleEffect();
    }

    public void SpawnIdleEffect()
    {
        if (_idleEffect is not null)
        {
            EffectsUtils.Spawn(_idleEffect);
            _idleEffectRoutine = DelayManager.Instance.ExecuteInTime(_spawnIdleEffectDelay, SpawnIdleEffect);
        }
    }

    public void SetTrigger(int id)
    {
        foreach (var animator in _conatainerAnimators)
        {
            animator.SetTrigger(id);
        }
    }

    public void PreFinishCollide() => SetTrigger(EnemiesLeftParameter);

    public override void Play(Action? callback = null)
    {
        var hero = _level.Player.Character;
        if (_isDefaultPlaying)
        {
            hero.Object.SetActive(false);
            _playerVisual.Object.SetActive(true);
            _playerVisual.Initialize();
            _isDoubleShown = true;
            (_fogConfiguration with { Color = RendererUtils.CurrentFogConfiguration.Color }).Apply(_fogApplyTime);
        }

        // The timeline starts first, as it takes the pose in which it finds the camera's parent for the base of its tracks.
        Begin(callback);
        var main = GameContainer.Instance.MainCamera!;
        _camera.Transform.Parent?.SetPose(main.Transform.Position, main.Transform.Rotation);
        TakeOver(_camera, main);

        // By then the timeline has moved their parents, so that both start from where the player last saw them.
        DelayManager.Instance.ExecuteBeforeLateUpdate(() => StartFrom(hero.Transform, main.Transform));

        SoundManager.Instance.PlaySfx(_startEscapeSound);
        SetTrigger(PlayerEntryParameter);
        _idleEffectRoutine?.Stop();
    }

    /// <summary>The timeline's signal that the hero is carried off.</summary>
    public void FinishMove()
    {
        SoundManager.Instance.PlaySfx(_finishMoveEscapeSound);
        if (_attachPlayerRoot is not null)
        {
            _playerVisual.Transform.SetParent(_attachPlayerRoot);
        }
    }

    /// <summary>The timeline's signal that the level is won.</summary>
    public void FinishTimeline() => End();

    public override void Dispose()
    {
        Abandon();
        _level.OnEnemiesLeft -= PreFinishCollide;
        _idleEffectRoutine?.Stop();
        if (_isDoubleShown)
        {
            _isDoubleShown = false;
            _playerVisual.Dispose();
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            EaseIntoPlace(_playerVisual.Transform, _offsetSpeed);
            EaseIntoPlace(_camera.Transform, _cameraOffsetSpeed);
        }
    }

    private void StartFrom(Transform hero, Transform view)
    {
        if (_isDoubleShown)
        {
            _playerVisual.ApplyTransform(hero);
        }

        _camera.Transform.SetPose(view.Position, view.Rotation);
    }
}
