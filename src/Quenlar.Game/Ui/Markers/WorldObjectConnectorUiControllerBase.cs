/*
 * Mirrors a connector's targets as markers copied from a template. Show looks the connector up by
 * type, subscribes to its changes and adds a marker for each target already there; from then on
 * the events add and remove markers. Hide destroys the markers and ends the subscriptions, and has
 * to come between two shows, since Show clears nothing itself.
 */
using Quenlar.Game.Levels.Common;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Markers;

/// <summary>Keeps one marker for each target of a connector of the framework level. Without such a level it shows nothing.</summary>
public abstract class WorldObjectConnectorUiControllerBase<T, UiElement> : Component, IScreenComponent
    where T : class, IWorldObjectConnectorTarget
    where UiElement : WorldObjectConnectorUiElementBase<T>
{
    [Data] private string _type = WorldObjectConnectorTypes.Default;
    [Data(Required = true)] private UiElement _elementTemplate = null!;
    [Data, Auto(Search.Self)] private Transform _targetsRoot = null!;
    [Data] private bool _isInstantiateAsFirstSibling;

    private readonly List<UiElement> _targetsUi = [];
    private WorldObjectConnectorBase<T>? _targetsController;

    public void Show()
    {
        // Stays null without a level or a matching connector, and the screen then has no markers.
        _targetsController = CommonLevel.Current?.GetWorldObjectConnector<WorldObjectConnectorBase<T>>(_type);
        if (_targetsController is not null)
        {
            _targetsController.OnTargetAdded += AddMarker;
            _targetsController.OnTargetRemoved += RemoveMarker;
            // The events report only later changes, so targets already present are added by hand.
            _targetsController.CurrentTargets.ForEach(AddMarker);
        }
    }

    public void Hide()
    {
        for (var i = _targetsUi.Count - 1; i >= 0; i--)
        {
            _targetsUi[i].Object.Destroy();
        }

        _targetsUi.Clear();
        _targetsController?.OnTargetAdded -= AddMarker;
        _targetsController?.OnTargetRemoved -= RemoveMarker;
        _targetsController = null;
    }

    private void AddMarker(T target)
    {
        var marker = _elementTemplate.Copy(_targetsRoot);
        if (_isInstantiateAsFirstSibling)
        {
            // Puts the newest marker ahead of the others in the sibling order, instead of leaving
            // it where the copy put it.
            marker.Transform.SiblingIndex = 0;
        }

        // Places the marker on its target at once, so it does not glide in from the template's
        // position.
        marker.Initialize(target);
        _targetsUi.Add(marker);
    }

    private void RemoveMarker(T target)
    {
        // Matched by reference. A target without a marker is ignored.
        if (_targetsUi.Find(each => each.Target == target) is { } marker)
        {
            marker.Dispose();
            _targetsUi.Remove(marker);
            marker.Object.Destroy();
        }
    }
}

/// <summary>The markers of targets that are plain objects.</summary>
public sealed class TransformWorldObjectConnectorUiController
    : WorldObjectConnectorUiControllerBase<WorldObjectConnectorTransformTarget, TransformWorldObjectConnectorUiElement>;
