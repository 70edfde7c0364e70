namespace Harrowfield.Game.Match.Scenery;

/// <summary>Stands a shell upright when the player walks into it.</summary>
public sealed class bigshell : Component, IContactListener
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Layer == Layers.Player)
        {
            Entity.Rotation = Quaternion.Identity;
        }
    }
}
