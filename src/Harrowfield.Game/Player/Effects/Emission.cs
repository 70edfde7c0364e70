namespace Harrowfield.Game.Player.Effects;

public static class Emission
{
    /// <summary>Moves an effect to a place and sets off each of the emitters that are its children.</summary>
    public static void EmitAt(this Entity effect, Vector3 position, Vector3 direction)
    {
        effect.Show();
        effect.Position = position;
        foreach (var child in effect.Children)
        {
            child.Find<ParticleEmitter>()?.Burst(direction);
        }
    }
}
