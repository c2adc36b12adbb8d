/*
 * Gathers the collision relays below the character and handles their events in one place. Contacts
 * are passed on to listeners, while entering or leaving a collider also drives the level triggers
 * on it.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Characters.Bodies;

/// <summary>Listens to a character's colliders and sets off the level triggers that they enter.</summary>
public sealed class CharacterCollisionController : Component, IFullInititable
{
    [Data(Required = true), Auto(Search.Self)] private Character _character = null!;

    public event Action<CollisionEntity, Contact>? OnCharacterCollisionEnter;
    public event Action<CollisionEntity, Collider>? OnCharacterTriggerEnter;

    public Character Character => _character;

    public void Initialize()
    {
        // The relays are looked up once, so one added later is not heard, and a second Initialize
        // would subscribe each twice.
        foreach (var relay in GetAllInChildren<CollisionEntity>().Where(relay => relay.CanSendCollisions))
        {
            relay.OnCollide += Collide;
            relay.OnTriggerCollide += EnterTrigger;
            relay.OnTriggerExitEvent += ExitTrigger;
        }
    }

    /// <summary>The relays stay subscribed, so that the triggers a character dies in still hear it leave.</summary>
    public void Dispose() => Enabled = false;

    private void Collide(CollisionEntity relay, Contact contact) => OnCharacterCollisionEnter?.Invoke(relay, contact);

    private void EnterTrigger(CollisionEntity relay, Collider other)
    {
        // Listeners hear of the entry before any level trigger acts on it.
        OnCharacterTriggerEnter?.Invoke(relay, other);
        foreach (var trigger in other.GetAll<TriggerBase>())
        {
            trigger.Trigger(_character);
            // The player sets off both calls, the general one first; others get only the general
            // one.
            if (_character.CharacterType == CharacterType.Player)
            {
                trigger.PlayerTrigger();
            }
        }
    }

    /// <summary>
    /// A collider without a trigger gives null, and leaving it does nothing.
    /// </summary>
    private void ExitTrigger(CollisionEntity relay, Collider other) => other.Get<TriggerBase>()?.ExitTrigger(_character);
}
