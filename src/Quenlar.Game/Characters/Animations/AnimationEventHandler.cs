namespace Quenlar.Game.Characters.Animations;

/// <summary>Receives the keyed events of clips, unless it is locked.</summary>
public class AnimationEventHandler : Component
{
    [Data] public bool IsLocked { get; set; }

    public virtual void OnEvent(string eventKey)
    {
        if (!IsLocked)
        {
            EventHandled(eventKey);
        }
    }

    protected virtual void EventHandled(string eventKey) { }
}
