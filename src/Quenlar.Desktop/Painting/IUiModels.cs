using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>What the UI painter needs from the 3D drawing.</summary>
public interface IUiModels
{
    /// <summary>From the world to the main camera's clip space; none without a camera.</summary>
    Matrix4x4? WorldViewProjection { get; }

    /// <summary>Draws the meshes and particles under an object, which stands in UI space, over the picture so far.</summary>
    void DrawInScreen(SceneObject root, Rect clipPixels, float alpha);

    /// <summary>Draws a template into a new square picture in memory, with premultiplied alpha.</summary>
    SKImage RenderIcon(SceneObject template, int size, Vector3 euler, float zoom);
}
