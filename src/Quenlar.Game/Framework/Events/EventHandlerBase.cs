namespace Quenlar.Game.Framework.Events;

/// <summary>A component that receives from the event bus.</summary>
public abstract class EventHandlerBase : Component, IEventHandler
{
    public abstract void OnEvent(string eventKey, object[] pars);
}
