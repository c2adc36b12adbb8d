/*
 * Records the physics callbacks its object receives as short strings in the order they arrive, so
 * a test can compare a whole sequence at once. Stays are counted instead, because they repeat with
 * the steps and would drown that sequence.
 */
using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Tests.Physics;

/// <summary>Writes down what the physics tells its object.</summary>
internal sealed class PhysicsWitness
    : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler, IContactEnterHandler, IContactExitHandler
{
    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    /// <summary>
    /// Set on entering a contact and left alone on exit, so it still describes the last touch after
    /// the two have parted.
    /// </summary>
    public Contact LastContact { get; private set; }

    public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

    public void OnContactEnter(Contact contact)
    {
        LastContact = contact;
        Heard.Add($"touch {contact.Other.Name}");
    }

    public void OnContactExit(Contact contact) => Heard.Add($"part {contact.Other.Name}");
}
