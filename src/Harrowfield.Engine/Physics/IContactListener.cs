namespace Harrowfield.Engine.Physics;

/// <param name="Normal">Points from the other collider towards the listener.</param>
/// <param name="RelativeVelocity">The listener's velocity against the other's, before they met.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>Hears what a simulated body touches. It sits on the body's object, or on what the body runs into.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact)
    {
    }

    /// <summary>Runs in every physics step of touching, the first included, until the body comes to rest.</summary>
    void OnContactStay(Contact contact)
    {
    }
}
