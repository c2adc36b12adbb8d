using Quenlar.Engine.Platform;

namespace Quenlar.Engine.Ui;

/// <summary>The space of screen canvases: world coordinates in reference units, from the screen's bottom left corner.</summary>
public static class UiSpace
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Screen pixels to a reference unit. The whole reference size always fits on the screen.</summary>
    public static float Scale => MathF.Max(MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y), 0.001f);

    public static Vector2 Size => new Vector2(Display.Width, Display.Height) / Scale;

    public static Vector2 ToScreen(Vector3 position) => new Vector2(position.X, position.Y) * Scale;

    public static Vector3 FromScreen(Vector2 screenPoint) => new(screenPoint / Scale, 0);
}
