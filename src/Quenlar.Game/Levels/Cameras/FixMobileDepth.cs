namespace Quenlar.Game.Levels.Cameras;

/// <summary>Asks its camera to keep a depth texture.</summary>
public sealed class FixMobileDepth : Component
{
    [Data(Required = true), Auto(Search.Self)] private Camera _camera = null!;

    protected override void OnCreate() => _camera.DepthTextureMode |= DepthTextureMode.Depth;
}
