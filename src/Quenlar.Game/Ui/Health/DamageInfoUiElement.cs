using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Ui.Health;

/// <summary>A pooled number that pops up at a hit, rises and fades.</summary>
public sealed class DamageInfoUiElement : Component
{
    [Data(Required = true), Auto(Search.Below)] private Label text = null!;
    [Data] private string _textFormat = "-{0}";
    [Data(Required = true), Auto(Search.Below)] private CanvasGroup canvasGroup = null!;
    [Data] private MinMaxFloat startZRotation;
    [Data] private MinMaxFloat scale;
    [Data] private MinMaxFloat endScale;
    [Data] private MinMaxFloat sideDispersion;
    [Data] private MinMaxFloat heightOfFly;
    [Data] private float duration;
    [Data] private Curve positionCurve = Curve.Linear;
    [Data] private Curve rotationCurve = Curve.Linear;
    [Data] private Curve scaleCurve = Curve.Linear;
    [Data] private float destroyDelay;

    /// <summary>Metres up the picture between a number and the one shown just before it, so that quick hits never print over each other.</summary>
    [Data] private float _stackHeight;

    private LevelBase? _level;
    private Tween? _flight;
    private float _rise;
    private bool _isRising;

    /// <summary>Still on its way up, where the next number could land on it.</summary>
    public bool IsRising => _isRising && Object.ActiveInHierarchy;

    /// <summary>Counts the times the pool has handed this number out, so that an earlier user can tell it is no longer theirs.</summary>
    public int Life { get; private set; }

    public void Initialize(float damage, Color color) => Initialize(damage, color, null);

    /// <param name="previous">The number last shown for the same character; while it rises this one starts above it and keeps pace.</param>
    public void Initialize(float damage, Color color, DamageInfoUiElement? previous)
    {
        Stop();
        Life++;
        _level = LevelBase.Current;
        _level?.OnLevelDisposed += Dispose;

        canvasGroup.Alpha = 1;
        text.Color = color;
        text.Text = string.Format(_textFormat, (int)MathF.Ceiling(damage));

        var tilt = startZRotation.RandomValue;
        SetTilt(tilt);
        Transform.LocalScale = new Vector3(scale.RandomValue);
        Transform.Position += Vectors.Right * sideDispersion.RandomValue;
        _rise = heightOfFly.RandomValue;
        if (previous is { IsRising: true })
        {
            // The same rise from higher up: an easing that slows down keeps the gap from closing.
            // Measured along the picture's up, since the camera looks down on both.
            _rise = MathF.Max(_rise, previous._rise);
            var up = Camera.Main?.Transform.Up ?? Vectors.Up;
            var lift = Vector3.Dot(previous.Transform.Position - Transform.Position, up) + _stackHeight;
            Transform.Position += up * MathF.Max(lift, 0);
        }

        _isRising = true;
        _flight = Tween.Sequence()
            .Append(Transform.TweenPositionY(Transform.Position.Y + _rise, duration).WithEase(positionCurve))
            .Join(Transform.TweenScale(endScale.RandomValue, duration).WithEase(scaleCurve))
            .Join(Tween.To(tilt, 0, duration, SetTilt).WithEase(rotationCurve))
            .AppendCallback(() => _isRising = false)
            .Append(Tween.To(1, 0, destroyDelay, alpha => canvasGroup.Alpha = alpha))
            .OwnedBy(this)
            .OnComplete(Dispose);
    }

    public void Dispose()
    {
        Stop();
        Object.ReturnToPool();
    }

    private void SetTilt(float degrees) =>
        Transform.Rotation = (Camera.Main?.Transform.Rotation ?? Quaternion.Identity) * Rotations.Euler(new Vector3(0, 0, degrees));

    // A flight left running would end the number's next life early.
    private void Stop()
    {
        _isRising = false;
        _flight?.Kill();
        _level?.OnLevelDisposed -= Dispose;
        _level = null;
    }
}
