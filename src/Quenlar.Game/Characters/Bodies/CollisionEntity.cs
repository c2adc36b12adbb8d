namespace Quenlar.Game.Characters.Bodies;

/// <summary>Sits on one of a character's colliders: it leads to the character, and republishes what the collider touches.</summary>
public sealed class CollisionEntity : Component, IContactEnterHandler, IContactExitHandler, ITriggerEnterHandler, ITriggerExitHandler
{
    [Data(Required = true), Auto] private CharacterCollisionController _characterCollision = null!;

    /// <summary>Whether this collider sets off the level's triggers.</summary>
    [Data] private bool _canSendCollisions;

    [Data, Auto(Search.Self)] private Rigidbody? _rigidbody;

    public event Action<CollisionEntity, Contact>? OnCollide;
    public event Action<CollisionEntity, Contact>? OnCollideExitEvent;
    public event Action<CollisionEntity, Collider>? OnTriggerCollide;
    public event Action<CollisionEntity, Collider>? OnTriggerExitEvent;

    public CharacterCollisionController CharacterCollision => _characterCollision;
    public bool CanSendCollisions => _canSendCollisions;
    public Rigidbody? Rigidbody => _rigidbody;

    public void OnContactEnter(Contact contact) => OnCollide?.Invoke(this, contact);

    public void OnContactExit(Contact contact) => OnCollideExitEvent?.Invoke(this, contact);

    public void OnTriggerEnter(Collider other) => OnTriggerCollide?.Invoke(this, other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(this, other);
}
