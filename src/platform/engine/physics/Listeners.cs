namespace Spinhold.Engine;

// Touches are reported to the running components on both colliders' objects, and on the objects of their rigid bodies.

/// <summary>An overlap began in which at least one of the two colliders is a trigger.</summary>
public interface ITriggerEnter
{
    void OnEnter(Collider other);
}

/// <summary>Each physics step of an overlap after its first.</summary>
public interface ITriggerStay
{
    void OnStay(Collider other);
}

/// <summary>An overlap ended, also because the other collider was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnExit(Collider other);
}

/// <summary>Two solid colliders began to touch.</summary>
public interface IContactEnter
{
    void OnContact(Collider other);
}

public interface IContactStay
{
    void OnContactHeld(Collider other);
}

public interface IContactExit
{
    void OnContactLost(Collider other);
}

/// <summary>The object's character controller ran into something, or came down on it, during a move.</summary>
public interface IControllerHit
{
    void OnControllerHit(Hit hit);
}
