/*
 * Builds the player's death scene in a match: a soldier set to play its dying animation, and a
 * camera that follows a marker on the body. The rig has to come first, because the camera's target
 * is a child of its model.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Arena.Respawn;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Matches;

/// <summary>The soldier who falls in the player's place in a match, and the camera that watches.</summary>
public static class FallenPlayer
{
    public static Entity Build()
    {
        var root = new Entity("Fallen player");
        var rig = SoldierRig.CloseUp(root, Outfits.Ally, SoldierGraphs.Soldier);
        rig.Model.Add(new OnAnimationOnStart { NameOfAnimation = SoldierAnimation.Die });
        rig.Model.Add(new RoomToFall(() => true));
        var view = root.AddChild("Death camera", new(0.6f, 2.2f, -1.4f));
        // Depth 5 draws this view over the player's own cameras, which lie below it.
        view.Add(Spectators.NewCamera(Spectators.AboveThePlayer));
        view.Add(new SimpleFollowCam
        {
            deadObj = rig.Model.AddChild("Where it lies", new(0, 0, -0.7f)),
            Offset = new(1.6f, 2.8f, -1.2f),
            attackerOffset = new(0, 1.1f, 0),
        });
        return root;
    }
}
