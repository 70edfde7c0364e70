/*
 * Draws a soldier's portrait the first time its outfit is asked for, by posing a temporary
 * close-up rig, and keeps the texture for later requests.
 */
using System.Collections.Concurrent;
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters.Motion;

namespace Harrowfield.Content.Characters;

/// <summary>Pictures of soldiers for tiles and profiles, on a clear background.</summary>
public static class Portraits
{
    private static readonly ConcurrentDictionary<Outfit, Texture> Made = [];

    private static readonly PictureView HeadAndShoulders = new(192, 192)
    {
        Angles = new(3, 200, 0),
        Frame = (new(-0.2f, 1.33f, 0), new(0.2f, 1.85f, 0)),
        Margin = 0,
    };

    /// <summary>
    /// Two threads asking at once may both draw, but both receive the one texture that was stored.
    /// </summary>
    public static Texture Of(Outfit outfit) => Made.GetOrAdd(outfit, Draw);

    private static Texture Draw(Outfit outfit)
    {
        var studio = new Entity("Portrait");
        var rig = SoldierRig.CloseUp(studio, outfit);
        rig.Poser.Strike(Postures.Proud);
        studio.Destroy();
        return MeshPicture.Draw(rig.Snapshot(), HeadAndShoulders);
    }
}
