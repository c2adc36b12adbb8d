/*
 * Scrolls a content rectangle inside a clipping window by moving its position; the offset is read
 * back from that position, not stored. Drag events move the content at once and add up the frame's
 * movement, which the late update turns into a speed. After release, the late update either pulls
 * the content back into range or lets it glide and slow down.
 */
namespace Quenlar.Engine.Ui;

/// <summary>A window on a larger child, which is dragged, glides on and springs back from its ends.</summary>
public sealed class ScrollView : Clip, IDragHandler, IPointerDownHandler
{
    private const float Friction = 4;
    private const float Spring = 14;
    private const float OverscrollGrip = 0.35f;

    [Data(Main = true, Required = true)] private UiRect _content = null!;
    [Data] private bool _horizontal;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragged;

    public UiRect Content => _content;

    /// <summary>How far the content has moved from its start: its top, or its left edge.</summary>
    public float Offset
    {
        get
        {
            var position = _content.Transform.LocalPosition;
            return _horizontal ? Rect.Min.X - position.X - _content.Min.X : position.Y + _content.Max.Y - Rect.Max.Y;
        }
        set => _content.At += (value - Offset) * Forward;
    }

    /// <summary>
    /// Never below 0, so short content has the range 0 to 0 and the clamp in Overscroll stays
    /// valid.
    /// </summary>
    public float MaxOffset => MathF.Max(0, _horizontal ? _content.Width - Rect.Width : _content.Height - Rect.Height);

    private Vector2 Forward => _horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// Signed: with a MaxOffset of 300, an offset of -20 gives -20 and 320 gives 20.
    /// </summary>
    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _isDragged = true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = Vector2.Dot(Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta), Forward);
        _draggedThisFrame += step;
        Offset += Overscroll == 0 ? step : step * OverscrollGrip;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void OnDisable() => (_isDragged, _speed) = (false, 0);

    protected override void OnLateUpdate()
    {
        var delta = Time.RealDeltaTime;
        if (_isDragged)
        {
            // A finger held still adds no movement, so the speed fades and a release after a pause
            // barely glides. A zero delta keeps the old speed, as there is nothing to divide by.
            _speed = delta > 0 ? Maths.Lerp(_speed, _draggedThisFrame / delta, 0.4f) : _speed;
        }
        else if (MathF.Abs(Overscroll) > 0.01f)
        {
            _speed = 0;
            Offset -= Overscroll * (1 - MathF.Exp(-Spring * delta));
        }
        else if (MathF.Abs(_speed) > 1)
        {
            // This may run past an end; the branch above then stops the glide and springs back.
            Offset += _speed * delta;
            _speed *= MathF.Exp(-Friction * delta);
        }

        _draggedThisFrame = 0;
    }
}
