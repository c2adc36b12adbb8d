/*
 * Fills a strip with one element for each level of the current location, with optional side
 * elements at its ends. Create copies the side elements once, and Show refills them with the
 * location of the moment, so Create has to run first. Without a framework level the whole strip is
 * switched off.
 */
using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Ui.Progress;

/// <summary>The strip of the framework's current location, between side elements for that location and the next.</summary>
public sealed class CommonLocationProgressUiController : ProgressStripBase<CommonLocationProgressUiElement>
{
    [Data] private CommonLocationUiSideElement? _currentLocationImageTemplate;
    [Data] private CommonLocationUiSideElement? _nextLocationImageTemplate;
    [Data, Range(0, 100)] private int _maxNormalELementsCount;

    private CommonLocationUiSideElement? _currentLocationImage;
    private CommonLocationUiSideElement? _nextLocationImage;

    public override void Create()
    {
        _currentLocationImage = _currentLocationImageTemplate?.Copy(ElementsRoot);
        _nextLocationImage = _nextLocationImageTemplate?.Copy(ElementsRoot);
    }

    public override void Show()
    {
        var hasLevel = CommonLevel.Current is not null;
        Object.SetActive(hasLevel);
        if (!hasLevel)
        {
            return;
        }

        var locations = CommonLevelsManager.Instance.CurrentLocationsSettings;
        var levels = locations.CurrentLocation.LevelInfos;
        ShowElements(levels.Count, _maxNormalELementsCount);
        for (var i = 0; i < levels.Count; i++)
        {
            // Relies on ShowElements having made at least one element for each level.
            CreatedElements[i].Initialize(levels[i], i);
        }

        _currentLocationImage?.Initialize(locations.CurrentLocation);
        if (_nextLocationImage is not null)
        {
            _nextLocationImage.Initialize(locations.NextLocation);
            // It was copied under the root in Create, so level elements made later could come
            // after it; moving it keeps the next location last.
            MoveToEnd(_nextLocationImage.Transform);
        }

        Arrange(_currentLocationImage, _nextLocationImage);
    }
}
