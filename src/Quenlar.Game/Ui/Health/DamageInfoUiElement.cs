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

    /// <summary>
    /// Metres up the picture that a number may start above its hit. One that would start higher starts at the hit instead,
    /// and the numbers before it make way, so that a stream of hits never builds a tower over whoever stands behind.
    /// </summary>
    [Data] private float _maxStackHeight;

    /// <summary>Seconds in which a number fades once a newer one has taken its place.</summary>
    [Data] private float _makeWayDuration;

    /// <summary>What is drawn. It alone moves to stay in the picture, so that the flight goes on from where it was.</summary>
    [Data(Required = true)] private Transform _face = null!;

    /// <summary>Reference units that a number keeps from the picture's sides and bottom.</summary>
    [Data] private float _screenMargin;

    /// <summary>Reference units that a number keeps from the picture's top, where the HUD's top row and the boss's bar lie.</summary>
    [Data] private float _topMargin;

    private LevelBase? _level;
    private Tween? _flight;
    private float _rise;
    private bool _isRising;
    private bool _isMakingWay;
    private (DamageInfoUiElement Number, int Life)? _below;

    /// <summary>Still on its way up, where the next number could land on it.</summary>
    public bool IsRising => _isRising && Object.ActiveInHierarchy;

    /// <summary>Counts the times the pool has handed this number out, so that an earlier user can tell it is no longer theirs.</summary>
    public int Life { get; private set; }

    /// <summary>The number this one was stacked on, while it is still that number and in the picture.</summary>
    private DamageInfoUiElement? Below =>
        _below is ({ } below, var life) && below.Life == life && below.Object.ActiveInHierarchy ? below : null;

    public void Initialize(float damage, Color color) => Initialize(damage, color, null);

    /// <param name="previous">
    /// The number last shown for the same character. While it rises and the stack is low, this one starts above it and keeps pace;
    /// otherwise it makes way.
    /// </param>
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
        StackOn(ReferenceEquals(previous, this) ? null : previous);

        _isRising = true;
        _flight = Tween.Sequence()
            .Append(Transform.TweenPositionY(Transform.Position.Y + _rise, duration).WithEase(positionCurve))
            .Join(Transform.TweenScale(endScale.RandomValue, duration).WithEase(scaleCurve))
            .Join(Tween.To(tilt, 0, duration, SetTilt).WithEase(rotationCurve))
            .AppendCallback(() => _isRising = false)
            .Append(Tween.To(1, 0, destroyDelay, alpha => canvasGroup.Alpha = alpha))
            .OwnedBy(this)
            .OnComplete(Dispose);
        KeepInPicture();
    }

    public void Dispose()
    {
        Stop();
        Object.ReturnToPool();
    }

    protected override void OnLateUpdate() => KeepInPicture();

    /// <summary>Starts above the previous number while that one rises and the stack stays low; otherwise the previous ones make way.</summary>
    private void StackOn(DamageInfoUiElement? previous)
    {
        if (previous is null || !previous.Object.ActiveInHierarchy)
        {
            return;
        }

        // Measured along the picture's up, since the camera looks down on both.
        var up = Camera.Main?.Transform.Up ?? Vectors.Up;
        var lift = Vector3.Dot(previous.Transform.Position - Transform.Position, up) + _stackHeight;
        if (!previous.IsRising || lift > _maxStackHeight)
        {
            previous.MakeWay();
            return;
        }

        // The same rise from higher up: an easing that slows down keeps the gap from closing.
        _rise = MathF.Max(_rise, previous._rise);
        Transform.Position += up * MathF.Max(lift, 0);
        _below = (previous, previous.Life);

        // Two rows at most.
        previous.Below?.MakeWay();
    }

    /// <summary>Fades out at once, with what it stood on.</summary>
    private void MakeWay()
    {
        // Already on its way out: a fade begun again would only keep it longer.
        if (_isMakingWay)
        {
            return;
        }

        _isMakingWay = true;
        Below?.MakeWay();
        _below = null;
        _isRising = false;
        _flight?.Kill();
        _flight = Tween.To(canvasGroup.Alpha, 0, _makeWayDuration, alpha => canvasGroup.Alpha = alpha).OwnedBy(this).OnComplete(Dispose);
    }

    /// <summary>Moves the face back inside the picture when the number's text would reach past its margins.</summary>
    private void KeepInPicture()
    {
        if (_face.LocalPosition != Vector3.Zero)
        {
            _face.LocalPosition = Vector3.Zero;
        }

        if (Camera.Main is not { } camera)
        {
            return;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var rect = text.Rect;
        var middle = (rect.Min + rect.Max) / 2;
        var half = new Vector2(text.Lines.Width, text.Lines.Height) * (text.FittedSize / 2) + new Vector2(text.Outline * text.FittedSize);
        for (var corner = 0; corner < 4; corner++)
        {
            var offset = new Vector2((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y);
            var point = camera.WorldToScreen(text.Transform.TransformPoint(new Vector3(middle + offset, 0))).AsVector2();
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        // One that the camera has left behind is let go rather than dragged along the edge.
        if (high.X < 0 || high.Y < 0 || low.X > Display.Width || low.Y > Display.Height)
        {
            return;
        }

        var room = (Min: new Vector2(_screenMargin), Max: UiSpace.Size - new Vector2(_screenMargin, _topMargin));
        var shift = Vector2.Max(room.Min * UiSpace.Scale - low, Vector2.Zero) + Vector2.Min(room.Max * UiSpace.Scale - high, Vector2.Zero);
        if (shift != Vector2.Zero)
        {
            var at = camera.WorldToScreen(_face.Position);
            _face.Position = camera.ScreenToWorld(at + new Vector3(shift, 0));
        }
    }

    private void SetTilt(float degrees) =>
        Transform.Rotation = (Camera.Main?.Transform.Rotation ?? Quaternion.Identity) * Rotations.Euler(new Vector3(0, 0, degrees));

    // A flight left running would end the number's next life early.
    private void Stop()
    {
        _isRising = _isMakingWay = false;
        _below = null;
        _flight?.Kill();
        _level?.OnLevelDisposed -= Dispose;
        _level = null;
    }
}
