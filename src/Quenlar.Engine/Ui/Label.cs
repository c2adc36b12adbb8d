namespace Quenlar.Engine.Ui;

/// <summary>Outlined text that wraps, and shrinks if it must, to fit its rectangle.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float Slack = 0.01f;
    private const float ShrinkStep = 0.95f;

    [Data] private Font? _font;

    private readonly TextLines _lines = new();
    private string _text = "";
    private float _size = 48;
    private (string? Text, float Size, Vector2 Room) _fittedFor;
    private float _fittedSize;

    [Data(Main = true)]
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    /// <summary>The font size, before any shrinking.</summary>
    [Data]
    public float Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>The text shrinks no further than this; make it as large as the size to forbid shrinking.</summary>
    [Data] public float MinSize { get; init; } = 30;

    [Data] public bool Wrap { get; init; } = true;

    [Data] public Align Align { get; set; }

    /// <summary>The width of the outline as a share of the font size.</summary>
    [Data] public float Outline { get; set; } = 0.1f;

    [Data] public Color OutlineColor { get; set; } = Ink;

    public bool ShowsCaret { get; internal set; }

    public Font? Font => _font ?? Runtime.Current.Get<UiSystem>().DefaultFont;

    public TextLines Lines
    {
        get
        {
            Fit();
            return _lines;
        }
    }

    public float FittedSize
    {
        get
        {
            Fit();
            return _fittedSize;
        }
    }

    /// <summary>The text is too large for the rectangle even at its smallest size.</summary>
    public bool Overflows =>
        Lines.Width * _fittedSize > Rect.Width + 1 || (_lines.Count > 1 && _lines.Height * _fittedSize > Rect.Height + 1);

    public float Measure(int axis)
    {
        _fittedFor = default;
        Break(axis == 0 ? float.PositiveInfinity : Rect.Width, _size);
        return (axis == 0 ? _lines.Width : _lines.Height) * _size;
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            UiLayout.MarkDirty(Transform);
        }
    }

    private void Break(float width, float size) => _lines.Break(_text, Font, Wrap ? width / size + Slack : float.PositiveInfinity);

    private void Fit()
    {
        var room = Rect.Size;
        if (_fittedFor == (_text, _size, room))
        {
            return;
        }

        _fittedFor = (_text, _size, room);
        var smallest = Math.Clamp(MinSize, 1, MathF.Max(_size, 1));
        for (_fittedSize = _size; ; _fittedSize = MathF.Max(smallest, _fittedSize * ShrinkStep))
        {
            Break(room.X, _fittedSize);
            var fitsAcross = _lines.Width <= room.X / _fittedSize + Slack;
            var fitsDown = _lines.Count == 1 || _lines.Height <= room.Y / _fittedSize + Slack;
            if ((fitsAcross && fitsDown) || _fittedSize <= smallest)
            {
                return;
            }
        }
    }
}
