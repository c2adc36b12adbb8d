namespace Quenlar.Engine.Input;

/// <summary>Typed text, for input fields.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    /// <summary>What was typed for this frame, in order, with <see cref="Backspace"/> and <see cref="Enter"/> among it.</summary>
    public static string Typed => Current.Typed;

    /// <summary>Set while a field has the focus. The host turns on text entry, and any on-screen keyboard, only then.</summary>
    public static bool WantsText
    {
        get => Current.WantsText;
        set => Current.WantsText = value;
    }

    private static State Current => Runtime.Current.Get<State>();

    /// <summary>Delivers text in the next frame.</summary>
    public static void Type(string text) => Current.Pending += text;

    private sealed class State : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Input;

        public string Typed { get; private set; } = "";

        public string Pending { get; set; } = "";

        public bool WantsText { get; set; }

        public void Run() => (Typed, Pending) = (Pending, "");
    }
}
