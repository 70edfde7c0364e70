namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>Dissolves a squad soldier's body, over and over for as long as it lies there.</summary>
public sealed class DestroyEnemies : Behaviour
{
    private const float Lap = 1.5f;

    public required HealthScript healthEnemies;

    /// <summary>How much dissolves in a second.</summary>
    public float m_fDestruktionSpeed = 0.1f;

    private float m_fTime;

    private Material m_Mat => Entity.Get<MeshRenderer>().Material;

    protected override void OnFrame()
    {
        if (healthEnemies.health > 0)
        {
            return;
        }

        healthEnemies.DeathCheck();
        healthEnemies.health = -1;
        m_fTime += Clock.Delta * m_fDestruktionSpeed;
        m_Mat.Dissolve = m_fTime = m_fTime >= Lap ? 0 : m_fTime;
    }
}
