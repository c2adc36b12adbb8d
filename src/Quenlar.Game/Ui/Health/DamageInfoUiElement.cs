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

    private LevelBase? _level;
    private Tween? _flight;

    public void Initialize(float damage, Color color)
    {
        Stop();
        _level = LevelBase.Current;
        _level?.OnLevelDisposed += Dispose;

        canvasGroup.Alpha = 1;
        text.Color = color;
        text.Text = string.Format(_textFormat, (int)MathF.Ceiling(damage));

        var tilt = startZRotation.RandomValue;
        SetTilt(tilt);
        Transform.LocalScale = new Vector3(scale.RandomValue);
        Transform.Position += Vectors.Right * sideDispersion.RandomValue;

        _flight = Tween.Sequence()
            .Append(Transform.TweenPositionY(Transform.Position.Y + heightOfFly.RandomValue, duration).WithEase(positionCurve))
            .Join(Transform.TweenScale(endScale.RandomValue, duration).WithEase(scaleCurve))
            .Join(Tween.To(tilt, 0, duration, SetTilt).WithEase(rotationCurve))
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
        _flight?.Kill();
        _level?.OnLevelDisposed -= Dispose;
        _level = null;
    }
}
