/*
 * Looks up the view that MarketingManager copies for an entry's FeatureType.
 */
namespace Marketing;

/// <summary>The view template of each kind of entry.</summary>
public sealed class UiElementsContainer : Asset
{
    [Data] private List<UiElementInfo> _elementInfos = [];

    /// <summary>
    /// Find gives a default info when nothing matches, so an unlisted type and a listed one without
    /// a view both end in the exception.
    /// </summary>
    public UiElementBase ElementByType(FeatureType type) =>
        _elementInfos.Find(info => info.Type == type).UiElement ?? throw new InvalidOperationException($"{this} has no view for {type}.");

    public readonly record struct UiElementInfo(FeatureType Type, UiElementBase? UiElement);
}
