/*
 * Picks a direction with room behind the soldier when the fall begins, then turns the model
 * towards it at 400 degrees a second, so a quarter turn takes about 0.23 s. Standing up again, or
 * being enabled, clears the choice.
 */
namespace Harrowfield.Content.Characters.Bots;

/// <summary>Twists a soldier's model as it falls backwards, so that it does not come to lie inside a wall.</summary>
internal sealed class RoomToFall(Func<bool> isFalling) : Behaviour
{
    private const float BodyLength = 1.6f, BodyRadius = 0.2f, CastHeight = 0.4f;
    private const float DegreesPerSecond = 400;

    /// <summary>The turns tried, least first.</summary>
    private static readonly float[] Turns = [0, 45, -45, 90, -90, 135, -135, 180];

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Scenery, Layers.Railings);

    /// <summary>
    /// Null while standing; otherwise the turn chosen for this fall.
    /// </summary>
    private Quaternion? turn;

    protected override void OnEnable() => StandUp();

    protected override void OnFrame()
    {
        if (isFalling())
        {
            // Chosen once per fall, before the model starts to twist. The casts are measured from
            // its own Forward, so choosing again midway would add one turn to another.
            turn ??= Rotations.FromYaw(LeastClearTurn());
            Entity.LocalRotation = Rotations.TurnTowards(Entity.LocalRotation, turn.Value, DegreesPerSecond * Clock.Delta);
        }
        else if (turn is not null)
        {
            StandUp();
        }
    }

    private void StandUp() => (turn, Entity.LocalRotation) = (null, Quaternion.Identity);

    /// <summary>
    /// Returns the first clear turn, or 0 when all are blocked.
    /// </summary>
    private float LeastClearTurn()
    {
        var knees = Entity.Position + Vector3.UnitY * CastHeight;
        foreach (var degrees in Turns)
        {
            var behind = Rotations.FromYaw(degrees).Turn(-Entity.Forward);
            if (!Physics.SphereCast(knees, BodyRadius, behind, out _, BodyLength, Walls, triggers: false))
            {
                return degrees;
            }
        }

        return 0;
    }
}
