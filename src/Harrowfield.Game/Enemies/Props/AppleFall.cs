using Harrowfield.Game.Combat;

namespace Harrowfield.Game.Enemies.Props;

/// <summary>A prop that hangs in the air until it is hit.</summary>
public sealed class AppleFall : Component, IProp
{
    public required Body body;
    public required SoundSource aSource;

    public void ApplyDamage(float damage)
    {
        if (!body.UsesGravity)
        {
            aSource.PlayVaried();
            body.UsesGravity = true;
        }
    }
}
