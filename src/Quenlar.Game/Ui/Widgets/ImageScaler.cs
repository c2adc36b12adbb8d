namespace Quenlar.Game.Ui.Widgets;

/// <summary>The side of an image that is kept while the other follows.</summary>
public enum ScaleType
{
    Width,
    Height,
}

/// <summary>Gives an image's rectangle the proportions of its sprite.</summary>
public sealed class ImageScaler : Component
{
    [Data(Main = true)] private ScaleType scaleType;
    [Data(Required = true), Auto(Search.Self)] private Image image = null!;
    [Data(Required = true), Auto(Search.Self)] private UiRect rectTransform = null!;

    public void RefreshImage()
    {
        if (image.Sprite?.Size is { X: > 0, Y: > 0 } sprite)
        {
            var (width, height) = (rectTransform.Width, rectTransform.Height);
            rectTransform.Size = scaleType == ScaleType.Width
                ? new Vector2(width, width * sprite.Y / sprite.X)
                : new Vector2(height * sprite.X / sprite.Y, height);
        }
    }

    protected override void OnCreate()
    {
        RefreshImage();
        rectTransform.Resized += RefreshImage;
    }

    protected override void OnDestroy() => rectTransform.Resized -= RefreshImage;
}
