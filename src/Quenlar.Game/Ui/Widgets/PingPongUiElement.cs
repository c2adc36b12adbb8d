/*
 * Each run places the marker at the near margin and tweens it to the far one, then starts the next
 * run on completion until StopMoving kills the tween. Any way back within a run has to come from
 * _curve.
 */
namespace Quenlar.Game.Ui.Widgets;

/// <summary>Slides a marker across its parent, again and again.</summary>
public sealed class PingPongUiElement : Component
{
    [Data(Required = true)] private UiRect _target = null!;
    [Data(Required = true), Auto(Search.Self)] private UiRect _rootRect = null!;
    [Data] private float _sizeOffset;
    [Data] private float _duration = 1;
    [Data] private Curve _curve = Curve.Linear;
    [Data] private VectorAxis _axis = VectorAxis.X;

    private Tween? _tweener;

    public void StartMoving()
    {
        StopMoving();
        // Half the offset is kept at each end: an offset of 20 in a root 200 wide moves X from 10
        // to 190. The root's size is read again for each run.
        var margin = new Vector2(_sizeOffset / 2);
        MoveTo(margin);
        _tweener = Tween.To(margin, _rootRect.Size - margin, _duration, MoveTo).WithEase(_curve).OwnedBy(this).OnComplete(StartMoving);
    }

    public void StopMoving() => _tweener?.Kill();

    /// <summary>
    /// An axis missing from _axis keeps the marker's current coordinate.
    /// </summary>
    private void MoveTo(Vector2 place) => _target.At = new Vector2(
        (_axis & VectorAxis.X) != 0 ? place.X : _target.At.X,
        (_axis & VectorAxis.Y) != 0 ? place.Y : _target.At.Y);
}
