using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Ui.Markers;

/// <summary>A framework level that offers the connectors placed in it to the screens' markers.</summary>
public sealed class MarkedLevel : CommonLevel
{
    [Data, Auto(Search.Below)] private List<TransformWorldObjectConnector> _connectors = [];

    public override T? GetWorldObjectConnector<T>(string type) where T : class => _connectors.Find(each => each.Type == type) as T;
}
