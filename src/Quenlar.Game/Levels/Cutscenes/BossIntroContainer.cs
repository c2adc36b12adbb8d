/*
 * Dresses a double like the level's boss, shows it through a separate camera while the timeline
 * runs, then gives the picture back to the main camera. Initialize must come first, as it prepares
 * the double and hides the camera and the backdrop. Play starts the timeline, whose signals lead
 * to BossIntroduction and Finish. Finish calls back whoever waits, while Dispose drops the
 * callback.
 */
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The cut-scene that presents the boss, played by a double before a camera of its own.</summary>
public sealed class BossIntroContainer : Intro
{
    [Data(Required = true), Auto(Search.Below)] private CharacterBossVisual _bossVisual = null!;
    [Data(Required = true), Auto(Search.Below)] private Camera _camera = null!;
    [Data] private float _cameraOffsetSpeed;
    [Data] private LayerMask _characterCameraCullingMask = LayerMask.All;
    [Data(Required = true)] private SceneObject _background = null!;

    /// <summary>
    /// Guards the double's disposal: Finish and Dispose both remove it, and only the first of them
    /// does the work.
    /// </summary>
    private bool _isDoubleShown;

    private static Camera MainCamera => GameContainer.Instance.MainCamera!;

    private static BossImplementation Boss => LevelsManager.Instance.CurrentLevel.Boss!;

    public override void Initialize()
    {
        _camera.Object.SetActive(false);
        _background.SetActive(false);
        _bossVisual.Initialize();
        _isDoubleShown = true;

        // Without an enemy implementation, a start skin or a start weapon, the double keeps what
        // its template gave it.
        var enemy = Boss.GameEntity.Implementations.OfType<EnemyImplementation>().FirstOrDefault();
        if (enemy?.StartSkin is { } skin)
        {
            _bossVisual.SetSkin(skin.SkinInfo);
        }

        if (enemy?.StartWeapon is { } weapon)
        {
            _bossVisual.SetWeapon(weapon);
        }
    }

    public override void Play(Action? callback = null)
    {
        TakeOver(_camera, MainCamera);
        Begin(callback);
    }

    /// <summary>The timeline's signal to freeze the boss before the backdrop.</summary>
    public void BossIntroduction()
    {
        _bossVisual.CharacterAnimationController.Kill();

        // The skin and the weapon come on layers of their own, which the mask would hide.
        _bossVisual.Object.SetLayerRecursively(_bossVisual.Object.Layer);
        _camera.CullingMask = _characterCameraCullingMask;
        _background.SetActive(true);
    }

    public override void Finish()
    {
        _camera.Object.SetActive(false);
        RemoveDouble();
        _background.SetActive(false);
        // The main camera is on again before End, because End runs the callback at once and its
        // receiver may need the normal view.
        MainCamera.Object.SetActive(true);
        End();
    }

    public override void Dispose()
    {
        Abandon();
        RemoveDouble();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            // The step is a share of the way left: a speed of 2 and a frame of 0.02 s cover 4% of
            // it, and a speed of 0 leaves the camera where it is under its parent.
            EaseIntoPlace(_camera.Transform, _cameraOffsetSpeed);
        }
    }

    private void RemoveDouble()
    {
        if (_isDoubleShown)
        {
            _isDoubleShown = false;
            _bossVisual.Dispose();
            _bossVisual.Object.SetActive(false);
        }
    }
}
