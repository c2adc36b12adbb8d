/*
 * Passes this object's trigger and contact callbacks on as events, so that a weapon such as
 * PlayerKatanaWeapon can react to a separate blade volume.
 */
namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>Relays what the spinning blade's volume touches.</summary>
public sealed class KatanaCollisionEntity : Component, ITriggerEnterHandler, IContactEnterHandler
{
    public event Action<Collider>? OnTriggerEnterEvent;

    public event Action<Contact>? OnCollisionEnterEvent;

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnContactEnter(Contact contact) => OnCollisionEnterEvent?.Invoke(contact);
}
