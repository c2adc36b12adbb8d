using Quenlar.Game.Framework.Statistics;

namespace Quenlar.Game.Ui.Progress;

/// <summary>Where a level stands in the player's way through its location.</summary>
public enum ProgressType
{
    Current,
    Completed,
    Disabled,
}

/// <summary>The picture and extra height of the levels of one type.</summary>
public sealed record ElementLevelInfo
{
    public string LevelType { get; init; } = "";

    public Sprite? LevelImageSprite { get; init; }

    public float AdditionalHeight { get; init; }
}

/// <summary>The look of an element at one stage of progress.</summary>
public abstract record ProgressLook
{
    public ProgressType ProgressType { get; init; }

    public Color ImageColor { get; init; }

    public SceneObject[] EnabledObjects { get; init; } = [];

    public float AdditionalHeight { get; init; }
}

/// <summary>One level of a location strip, drawn by its type and by whether it is done, current or still ahead.</summary>
public abstract class ProgressElementBase<TLook> : Component where TLook : ProgressLook, new()
{
    [Data] private List<ElementLevelInfo> _elementLevelInfos = [];
    [Data] private List<TLook> _elementProgressInfos = [];
    [Data(Required = true)] private SceneObject _levelImageRoot = null!;
    [Data(Required = true)] private Image _levelImage = null!;
    [Data(Required = true)] private Image _mainImage = null!;

    protected Image MainImage => _mainImage;

    protected TLook ApplyLook(string levelType, int index)
    {
        var current = StatisticsManager.Instance.CurrentLocationLevelIndex;
        var progress = index == current ? ProgressType.Current : index < current ? ProgressType.Completed : ProgressType.Disabled;
        var level = _elementLevelInfos.Find(info => info.LevelType == levelType) ?? new ElementLevelInfo();
        var look = _elementProgressInfos.Find(info => info.ProgressType == progress) ?? new TLook { ProgressType = progress };

        _levelImageRoot.SetActive(level.LevelImageSprite is not null);
        _levelImage.Sprite = level.LevelImageSprite;
        _mainImage.Color = look.ImageColor;
        _mainImage.Rect.Height = level.AdditionalHeight + look.AdditionalHeight;
        _elementProgressInfos.ForEach(static info => SceneObjectsSwitcher.Switch(false, info.EnabledObjects));
        SceneObjectsSwitcher.Switch(true, look.EnabledObjects);
        return look;
    }
}
