namespace Quenlar.Engine.Particles;

/// <summary>A ribbon left behind a moving object. It runs from the object back, and narrows to nothing unless told otherwise.</summary>
public sealed class TrailRenderer : Ribbon
{
    [Data] private float _time = 0.25f;
    [Data] private float _spacing = 0.1f;

    // Oldest first; the last one follows the object.
    private readonly List<(Vector3 Position, float Age)> _marks = [];

    public override int Count => _marks.Count;

    /// <summary>Forgets the way so far, so that a jump to a new place leaves no streak.</summary>
    public void Clear() => _marks.Clear();

    public override Vector3 PointAt(int index) => _marks[Count - 1 - index].Position;

    internal override void Tick()
    {
        var seconds = Time.DeltaTime;
        for (var i = 0; i < Count; i++)
        {
            _marks[i] = (_marks[i].Position, _marks[i].Age + seconds);
        }

        var position = Transform.Position;
        if (Count == 0 || position != _marks[^1].Position)
        {
            if (Count >= 2 && Vector3.Distance(_marks[^1].Position, _marks[^2].Position) < _spacing)
            {
                _marks.RemoveAt(Count - 1);
            }

            _marks.Add((position, 0));
        }

        TrimTail();
    }

    protected override float FractionAt(int index) => _time > 0 ? Maths.Clamp01(_marks[Count - 1 - index].Age / _time) : 1;

    protected override float DefaultWidthAt(float fraction) => 1 - fraction;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void TrimTail()
    {
        while (Count >= 2 && _marks[1].Age >= _time)
        {
            _marks.RemoveAt(0);
        }

        if (Count >= 2 && _marks[0].Age > _time)
        {
            var expired = (_marks[0].Age - _time) / (_marks[0].Age - _marks[1].Age);
            _marks[0] = (Vector3.Lerp(_marks[0].Position, _marks[1].Position, expired), _time);
        }
    }
}
