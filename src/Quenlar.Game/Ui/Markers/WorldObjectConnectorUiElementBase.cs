/*
 * Moves a marker each frame to the screen position of its target. Initialize has to come first: it
 * sets the target and the camera, and without either Place does nothing. Place projects the
 * target, decides whether it counts as out of view, clamps the marker and turns the arrow if so,
 * then moves part of the way there. Two switchers show or hide objects for the out-of-view state
 * and for the distance.
 */
using Quenlar.Game.Framework.Settings;

namespace Quenlar.Game.Ui.Markers;

/// <summary>Follows a target on screen; out of view, it sticks to the border and points at it.</summary>
public abstract class WorldObjectConnectorUiElementBase<T> : Component, IDisposable where T : class, IWorldObjectConnectorTarget
{
    [Data, Auto(Search.Self)] private Transform _targetPoint = null!;

    /// <summary>The share of the way to its place that the marker covers in a frame.</summary>
    [Data] private float _positionLerpFactor = 1;
    [Data] private bool _canBeOffscreen;

    /// <summary>In pixels.</summary>
    [Data] private float _borderSize;
    [Data] private Transform? _arrowPoint;
    [Data] private SceneObjectsSwitcher _offscreenSwicher = new();
    [Data] private float _distanceToHideTarget;
    [Data] private SceneObjectsSwitcher _activitySwitcher = new();

    private Camera? _currentCamera;
    private bool _isOffscreen;

    public T? Target { get; private set; }

    public bool IsOffscreen
    {
        get => _isOffscreen;
        set
        {
            // The switcher and the arrow are touched only on a change, though Place assigns this
            // every frame.
            if (_isOffscreen == value)
            {
                return;
            }

            _isOffscreen = value;
            _offscreenSwicher.SwitchActivity(value);
            if (!value)
            {
                _arrowPoint?.LocalRotation = Quaternion.Identity;
            }
        }
    }

    public virtual void Initialize(T target)
    {
        // Set past the property, whose setter would return early on an unchanged false and leave
        // the switcher's objects as they were.
        _isOffscreen = false;
        _offscreenSwicher.SwitchActivity(false);
        Target = target;
        _currentCamera = GameContainer.Instance.MainCamera ?? Camera.Main;
        // A factor of 1 jumps the whole way, so a new marker starts on its target.
        Place(1);
    }

    public virtual void Dispose() { }

    protected override void OnUpdate() => Place(_positionLerpFactor);

    private void Place(float factor)
    {
        if (Target is null || _currentCamera is null)
        {
            return;
        }

        var point = _currentCamera.WorldToScreen(Target.WorldObjectPosition);
        // A negative depth means the target is behind the camera, where the projection is
        // mirrored. The sides are therefore swapped: a point in the right half goes to the left
        // edge, at mid-height.
        if (point.Z < 0)
        {
            point = new Vector3(point.X > 0 ? 0 : Display.Width, Display.Height / 2f, 0);
        }

        var place = point.AsVector2();
        var min = new Vector2(_borderSize);
        var max = Display.Size - min;
        IsOffscreen = _canBeOffscreen && (place.X <= min.X || place.X >= max.X || place.Y <= min.Y || place.Y >= max.Y);
        if (IsOffscreen)
        {
            place = Vector2.Clamp(place, min, max);
            // The angle runs from the clamped place to the unclamped point. On a 1000 by 500
            // display with a border of 50, a point at (500, -100) is clamped to (500, 50), which
            // gives -90 degrees, wrapped to 270.
            var degrees = float.RadiansToDegrees(MathF.Atan2(point.Y - place.Y, point.X - place.X));
            _arrowPoint?.LocalEulerAngles = new Vector3(0, 0, Maths.Repeat(degrees, 360));
        }

        // Targets nearer than the limit lose their marker, but one held at the border stays
        // whatever the depth.
        _activitySwitcher.SwitchActivity(point.Z > _distanceToHideTarget || IsOffscreen);
        _targetPoint.Position = Vectors.Lerp(_targetPoint.Position, UiSpace.FromScreen(place), factor);
        _targetPoint.SetZPosition(0);
    }
}

/// <summary>The marker of a target that is a plain object.</summary>
public sealed class TransformWorldObjectConnectorUiElement : WorldObjectConnectorUiElementBase<WorldObjectConnectorTransformTarget>;
