namespace Quenlar.Engine.Platform;

/// <summary>The picture the game is shown in, in pixels from the bottom left, and how often it is redrawn.</summary>
public static class Display
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const float DefaultDpi = 96;

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that no cut-out or system bar hides.</summary>
    public static Rect SafeArea => Current.SafeArea;

    public static float Dpi => Current.Dpi;

    /// <summary>Frames a second; 0 or less means no limit.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => Current.VerticalSync;
        set => Current.VerticalSync = value;
    }

    private static State Current => Runtime.Current.Get<State>();

    /// <summary>For the host: reports the picture's size. Without a safe area, all of it is safe.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null, float dpi = DefaultDpi)
    {
        var state = Current;
        state.Width = Math.Max(1, width);
        state.Height = Math.Max(1, height);
        state.SafeArea = safeArea ?? new Rect(0, 0, state.Width, state.Height);
        state.Dpi = dpi;
    }

    private sealed class State
    {
        public int Width { get; set; } = DefaultWidth;

        public int Height { get; set; } = DefaultHeight;

        public Rect SafeArea { get; set; } = new(0, 0, DefaultWidth, DefaultHeight);

        public float Dpi { get; set; } = DefaultDpi;

        public int TargetFrameRate { get; set; } = 60;

        public bool VerticalSync { get; set; } = true;
    }
}
