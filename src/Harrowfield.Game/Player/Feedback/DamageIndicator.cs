namespace Harrowfield.Game.Player.Feedback;

/// <summary>Arcs round the crosshair that point at whoever has just hit the player, and keep doing so as both move.</summary>
public sealed class DamageIndicator : Behaviour
{
    private const float Lifetime = 2;
    private const float FadeTime = 1;

    private Hit[] hits = [];

    /// <summary>Pictures centred on the screen that point up when not turned.</summary>
    public required Picture[] arcs;

    public static DamageIndicator? instance => Live<DamageIndicator>.Instance;

    /// <summary>Renews the attacker's arc, or takes the one that is nearest its end.</summary>
    public void PointAt(Entity attacker)
    {
        var chosen = 0;
        for (var i = 0; i < hits.Length && hits[chosen].Attacker != attacker; i++)
        {
            chosen = hits[i].Attacker == attacker || hits[i].Until < hits[chosen].Until ? i : chosen;
        }

        hits[chosen] = new Hit(attacker, attacker.Position, Clock.Time + Lifetime);
    }

    protected override void OnWake()
    {
        Live<DamageIndicator>.Instance = this;
        hits = new Hit[arcs.Length];
    }

    protected override void OnAfterFrame()
    {
        var camera = Visuals.MainCamera;
        for (var i = 0; i < arcs.Length; i++)
        {
            var left = hits[i].Until - Clock.Time;
            arcs[i].Enabled = left > 0 && camera != null && camera == Visuals.ViewCamera;
            if (arcs[i].Enabled)
            {
                var source = hits[i].Attacker.OrNull()?.Position ?? hits[i].Place;
                arcs[i].Entity.LocalAngles = new(0, 0, camera!.Entity.Forward.Yaw() - (source - camera.Entity.Position).Yaw());
                arcs[i].Alpha = Scalar.Clamp01(left / FadeTime);
            }
        }
    }

    private readonly record struct Hit(Entity? Attacker, Vector3 Place, float Until);
}
