namespace Harrowfield.Desktop.Rendering;

/// <summary>
/// Soft dark patches that stand moving things on the ground: one underfoot, and a fainter one away from the sun.
/// </summary>
internal sealed class ContactShadows(QuadBatch quads)
{
    private const float Lift = 0.03f;

    private readonly Material material = new()
    {
        Texture = Texture.Painted(32, 32, uv =>
            Colour.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.08f, (uv - new Vector2(0.5f)).Length()))),
        Blend = Blend.Alpha,
        Lit = false,
    };

    public void Draw(List<MeshRenderer> renderers, Sky sky)
    {
        foreach (var renderer in renderers)
        {
            Add(renderer, sky);
        }

        quads.Flush(material, new Colour(0.02f, 0.03f, 0.06f));
    }

    private void Add(MeshRenderer renderer, Sky sky)
    {
        // A fallen body leaves its object behind, so the patch follows its first bone.
        var feet = renderer.Entity.Position;
        var body = renderer.Bones.IsEmpty ? feet : renderer.Bones[0].Position;
        var (centre, radius) = (body with { Y = feet.Y + Lift }, renderer.ContactShadow);
        quads.Add(centre, Vector3.UnitX * radius * 1.15f, Vector3.UnitZ * radius * 1.15f, Colour.White.WithAlpha(0.55f));

        var away = -sky.ToSun.Flat().Unit();
        var length = radius + MathF.Max(body.Y - feet.Y, 0) * 0.7f;
        var across = Vector3.Cross(Vector3.UnitY, away) * radius;
        quads.Add(centre + away * (length * 0.65f), across, away * length, Colour.White.WithAlpha(0.3f));
    }
}
