namespace Quenlar.Desktop.Windowing;

/// <summary>A width and a height, written as <c>540x960</c>.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 64;
    public const int Largest = 8192;

    public static WindowSize Default => new(540, 960);

    public static bool TryParse(string text, out WindowSize size)
    {
        // Text without exactly two parts, or with a part that is no integer, gives 0x0, which the
        // range check below then refuses.
        size = text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            ? new WindowSize(width, height)
            : default;
        return size is { Width: >= Smallest and <= Largest, Height: >= Smallest and <= Largest };
    }

    /// <summary>The largest size of this shape within the given one.</summary>
    public WindowSize FitInto(int width, int height)
    {
        // The tighter side decides. For 540x960 in 1920x1080 the scale is 1.125, the smaller of
        // 3.56 and 1.125, which gives 608x1080.
        var scale = Math.Min((double)width / Width, (double)height / Height);
        return new WindowSize(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
    }

    public override string ToString() => $"{Width}x{Height}";
}
