/*
 * Gathers contacts while the solver runs and reports them afterwards, so listeners do not act in
 * the middle of a step. ContactFilter calls Note for both sides of a pair, then Deliver compares
 * this step's pairs with the last step's to tell a new contact from a lasting one.
 */
namespace Harrowfield.Engine.Physics.Solver;

/// <summary>Collects the contacts of a step and tells listeners once the solver is done.</summary>
internal sealed class ContactReports(Logger log)
{
    private readonly List<(Collider Own, Contact Contact)> noted = new(32);
    private HashSet<(Collider Own, Collider Other)> touching = new(32);
    private HashSet<(Collider Own, Collider Other)> touched = new(32);

    public void Note(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        // The set lets through one contact per pair and step, the first noted.
        if (ListenerObject(own).Find<IContactListener>() is not null && touching.Add((own, other)))
        {
            var closing = (own.Body?.Velocity ?? default) - (other.Body?.Velocity ?? default);
            noted.Add((own, new Contact(other, point, normal, closing)));
        }
    }

    public void Deliver()
    {
        foreach (var (own, contact) in noted)
        {
            var entity = ListenerObject(own);
            // Length and IsRunning are read afresh each round, since a listener may change either.
            for (var i = 0; i < entity.Components.Length && own.IsRunning; i++)
            {
                if (entity.Components[i] is IContactListener listener)
                {
                    if (!touched.Contains((own, contact.Other)))
                    {
                        log.Guard((listener, contact), static call => call.listener.OnContactEnter(call.contact));
                    }

                    log.Guard((listener, contact), static call => call.listener.OnContactStay(call.contact));
                }
            }
        }

        noted.Clear();
        (touched, touching) = (touching, touched);
        // After the swap this holds the older step's pairs, which would keep Note from recording
        // them again.
        touching.Clear();
    }

    private static Entity ListenerObject(Collider collider) => collider.Body?.Entity ?? collider.Entity;
}
