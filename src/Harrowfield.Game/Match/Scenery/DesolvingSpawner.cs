namespace Harrowfield.Game.Match.Scenery;

/// <summary>Brings its object into being by dissolving it backwards. The renderer needs a material of its own.</summary>
public sealed class DesolvingSpawner : Behaviour
{
    /// <summary>How much appears in a second.</summary>
    public float m_fDestruktionSpeed = 0.1f;

    /// <summary>How much is still missing.</summary>
    public float m_fTime = 1;

    private Material m_Mat => Entity.Get<MeshRenderer>().Material;

    protected override void OnFrame()
    {
        m_Mat.Dissolve = m_fTime = MathF.Max(0, m_fTime - Clock.Delta * m_fDestruktionSpeed);
        Enabled = m_fTime > 0;
    }
}
