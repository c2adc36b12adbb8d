/*
 * Puts the sprite on an image under a new canvas, inset from the edges.
 */
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Ui;

namespace Quenlar.Workbench.Staging;

/// <summary>A drawing, filling a small picture.</summary>
internal sealed class SpriteStager : Stager
{
    private const float Margin = 80;

    /// <summary>
    /// Photographer steps at least one frame, so the image is still staged and run once before it
    /// is drawn.
    /// </summary>
    public override float SettleTime => 0;

    public override WindowSize SizeOf(string name) => new(256, 256);

    public override bool Accepts(string name) => ContentNames.Has(name, ".svg");

    public override void Stage(string name, Viewpoint viewpoint)
    {
        var holder = new SceneObject(Path.GetFileName(name), UiStager.AddCanvas());
        // Takes 160 units off the width and the height, which is 80 for each side.
        UiRect.Of(holder).ExtraSize = new Vector2(-2 * Margin);
        holder.Add<Image>(image => image.Sprite = Assets.Load<Sprite>(name));
    }
}
