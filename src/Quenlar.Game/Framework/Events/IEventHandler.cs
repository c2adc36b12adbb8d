namespace Quenlar.Game.Framework.Events;

/// <summary>A receiver on the event bus.</summary>
public interface IEventHandler
{
    void OnEvent(string eventKey, object[] pars);
}
