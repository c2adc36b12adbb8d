namespace Quenlar.Engine.Physics;

/// <summary>
/// A component that hears of its object's triggers or contacts after each physics step, even while it is disabled.
/// A collider whose object has no handler at all reports to its body's object.
/// </summary>
public interface IPhysicsHandler;

/// <summary>Hears when a trigger and another collider begin to overlap; both sides are told.</summary>
public interface ITriggerEnterHandler : IPhysicsHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap in every physics step after the one in which it began.</summary>
public interface ITriggerStayHandler : IPhysicsHandler
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears when an overlap ends, also because a collider was switched off, but not when one was destroyed.</summary>
public interface ITriggerExitHandler : IPhysicsHandler
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears when two solid colliders begin to touch. At least one of them belongs to a dynamic body.</summary>
public interface IContactEnterHandler : IPhysicsHandler
{
    void OnContactEnter(Contact contact);
}

/// <summary>Hears when two solid colliders part.</summary>
public interface IContactExitHandler : IPhysicsHandler
{
    void OnContactExit(Contact contact);
}
