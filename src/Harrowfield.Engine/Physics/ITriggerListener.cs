namespace Harrowfield.Engine.Physics;

/// <summary>
/// On a trigger's object it hears of colliders that have a body; on a simulated body's object it hears of triggers.
/// It is told while its object is active, whether or not it is enabled itself.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs in every physics step inside, the first included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
