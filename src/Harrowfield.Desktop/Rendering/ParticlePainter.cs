namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws an emitter's particles as quads that face the camera.</summary>
internal sealed class ParticlePainter(QuadBatch quads)
{
    public void Draw(ParticleEmitter emitter, in View view, VisualWorld world)
    {
        var style = emitter.Style;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var age = Scalar.Clamp01(particle.Age / particle.Life);
            var centre = style.Local ? emitter.Entity.PointToWorld(particle.Position) : particle.Position;
            var radius = particle.Size / 2 * Scalar.Lerp(1, style.Growth, age * (2 - age));
            var colour = Colour.Lerp(style.StartColour, style.EndColour, age);

            // A puff that swallows the camera would blind the player and cost a whole screen of pixels.
            // So would a tracer that flies at the eye.
            var depth = Vector3.Dot(centre - view.Eye, view.Forward);
            var isIncoming = style.Stretch > 0 && Vector3.Dot(particle.Velocity, view.Forward) < 0;
            var clearance = isIncoming ? Scalar.Fraction(1, 3, depth) : Scalar.Fraction(1, 2.5f, depth / radius);
            colour = colour.WithAlpha(colour.A * clearance * (age < style.FadeIn ? age / style.FadeIn : 1));
            if (colour.A < 0.01f)
            {
                continue;
            }

            if (style.Stretch > 0)
            {
                var velocity = style.Local ? emitter.Entity.DirectionToWorld(particle.Velocity) : particle.Velocity;
                AddStreak(centre, velocity * MathF.Min(style.Stretch, particle.Age), radius, colour, view);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Roll);
                quads.Add(
                    centre, (view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius, colour);
            }
        }

        var material = emitter.Material;
        quads.Flush(material, material.Lit ? material.Tint * LightAt(emitter.Entity.Position, world) : material.Tint);
    }

    /// <summary>One light for a whole cloud: smoke has no faces to tell sun from shade.</summary>
    private static Colour LightAt(Vector3 position, VisualWorld world)
    {
        var baked = world.Scenery?.Light?.At(position) ?? LightGrid.OpenSky;
        var open = (world.Sky.SkyLight.ToVector() + world.Sky.SunLight.ToVector() * 0.45f) * (0.3f + 0.7f * baked.W);
        var light = Vector4.SquareRoot(open + baked * baked * Lamp.Brightest * 0.6f);
        return new Colour(light.X, light.Y, light.Z);
    }

    private void AddStreak(Vector3 head, Vector3 length, float radius, Colour colour, in View view)
    {
        // Thinner than a pixel or so, a far tracer would break up into dots.
        var centre = head - length / 2;
        var width = MathF.Max(radius, centre.DistanceTo(view.Eye) * view.HalfExtent.Y * 0.003f);
        var side = Vector3.Cross(length, centre - view.Eye).Unit() * width;
        quads.Add(centre, side, length / 2 + length.Unit() * radius, colour);
    }
}
