namespace Quenlar.Engine.Rendering;

/// <summary>Everything enabled that takes part in the picture, for the host to draw.</summary>
public sealed class RenderScene
{
    public static RenderScene Current => Runtime.Current.Get<RenderScene>();

    public Roster<Camera> Cameras { get; } = new();
    public Roster<Renderer> Renderers { get; } = new();
    public Roster<Sun> Suns { get; } = new();
}
