/*
 * Ties a scene object and an optional camera view to one GameState. Initialize subscribes to
 * OnGameStateChanged and switches the object off. When the entity's state comes, Show is queued
 * for before the late update and the state is checked again there; when the state goes, Hide runs
 * at once. A subclass may put off Show, as MenuStateEntity does, but must end in the base version,
 * which sets _isActive.
 */
using Quenlar.Game.Framework.Settings;

namespace Quenlar.Game.Framework.States;

/// <summary>Scene objects and a camera view that are shown while the game is in one state.</summary>
public abstract class GameStateEntity<T> : SingletonComponent<T> where T : GameStateEntity<T>
{
    [Data] private SceneObject? _stateObject;
    [Data] private GameState _gameState;
    [Data] private Transform? _cameraPoint;
    [Data] private string _cameraType = "";

    private bool _isActive;
    private Transform? _prevCameraPoint;

    public override void Initialize()
    {
        base.Initialize();
        GameStateManager.Instance.OnGameStateChanged += ApplyNewState;
        SwitchActivity(false, isInitialize: true);
    }

    protected virtual void Show()
    {
        SwitchActivity(true, isInitialize: false);
        // Without a camera controller the object still shows; only the view is left alone.
        if (GameContainer.Instance.CameraController is not { } camera)
        {
            return;
        }

        if (_cameraType.Length > 0 && _cameraType != camera.CurrentCameraInfo?.Type)
        {
            camera.SetNewCameraInfo(_cameraType, null, null, false);
        }

        if (_cameraPoint is not null)
        {
            // Remembered before it is replaced, so that Hide can give the camera back its earlier
            // target.
            _prevCameraPoint = camera.CurrentTarget;
            camera.CurrentTarget = _cameraPoint;
        }
    }

    protected virtual void Hide()
    {
        SwitchActivity(false, isInitialize: false);
        if (_cameraPoint is not null)
        {
            GameContainer.Instance.CameraController?.CurrentTarget = _prevCameraPoint;
        }
    }

    /// <summary>
    /// The base ignores isInitialize; an override can use it to tell the switch-off in Initialize
    /// from a real Hide.
    /// </summary>
    protected virtual void SwitchActivity(bool isActive, bool isInitialize)
    {
        _isActive = isActive;
        _stateObject?.SetActive(isActive);
    }

    private void ApplyNewState(GameState newState)
    {
        if (newState == _gameState && !_isActive)
        {
            DelayManager.Instance.ExecuteBeforeLateUpdate(ShowIfStillDue);
        }
        else if (newState != _gameState && _isActive)
        {
            Hide();
        }
    }

    /// <summary>The state may have come and gone within the frame, and nothing would hide the entity again.</summary>
    private void ShowIfStillDue()
    {
        if (GameStateManager.Instance.GameState == _gameState && !_isActive)
        {
            Show();
        }
    }
}
