/*
 * Draws display models from the weapons' own drawings, adding a livery and optional attachments,
 * and renders two pictures of each. The public constructor wraps Draw in a delegate for the
 * private one, which puts the mesh and both sprites behind lambdas. The pictures go through Mesh,
 * so whichever is wanted first makes the mesh and the rest share it. Draw assembles the weapon
 * first, then places each extra from its muzzle or fore grip.
 */
using Harrowfield.Content.Art;
using static Harrowfield.Content.Weapons.Models.Coating;

namespace Harrowfield.Content.Weapons.Models;

/// <summary>What a showpiece has that the weapon in the field has not.</summary>
[Flags]
internal enum Extras
{
    None = 0,

    /// <summary>The last of the weapon's sights in place of the first.</summary>
    BestSight = 1,

    Suppressor = 2,
    Foregrip = 4,
    Torch = 8,
}

/// <summary>A model that is only ever on display, and its picture. Both are made on first use.</summary>
internal sealed class Showpiece
{
    private readonly Lazy<Mesh> mesh;

    /// <summary>One of the game's weapons in another livery.</summary>
    public Showpiece(int weaponNumber, Livery livery, Extras extras = Extras.None)
        : this(smith => Draw(smith, WeaponModels.Of(weaponNumber), extras), livery)
    {
    }

    private Showpiece(Action<Gunsmith> drawing, Livery? livery = null)
    {
        mesh = new(() => Gunsmith.Make(drawing, livery: livery));
        Picture = new(() => MeshPicture.Draw(Mesh, WeaponPictures.ShopView));
        Thumbnail = new(() => MeshPicture.Draw(Mesh, WeaponPictures.ShopView with { Width = 224, Height = 112 }));
    }

    public static Showpiece Injections { get; } = new(smith => smith.Row(-1, 3, 1, place => DrawInjection(smith, place)));

    public Mesh Mesh => mesh.Value;
    public Sprite Picture { get; }
    public Sprite Thumbnail { get; }

    private static void Draw(Gunsmith smith, WeaponModel model, Extras extras)
    {
        // With a single sight both indexes give the same one, and Assemble ignores the index when
        // there are none.
        model.Assemble(smith, extras.HasFlag(Extras.BestSight) ? ^1 : 0);
        // The model's points are in metres and the drawing's in millimetres. ForeGrip is zero
        // without a left hand, so Foregrip belongs on models that have one.
        var (muzzle, hand) = (model.Muzzle / Gunsmith.Millimetre, model.ForeGrip / Gunsmith.Millimetre);
        if (extras.HasFlag(Extras.Suppressor))
        {
            // The tube starts 8 behind the muzzle to overlap the barrel: a muzzle at 300 gives 292
            // to 430.
            var (back, front) = (muzzle.Z - 8, muzzle.Z + 130);
            smith.In(Polymer).Turned(muzzle.Y, [(back, 11), (back + 8, 17), (front - 5, 17), (front, 14)])
                .In(Steel).Rod(back + 14, back + 30, muzzle.Y, 18).Rod(front - 24, front - 14, muzzle.Y, 18)
                .Bore(front, muzzle.Y, 5);
        }

        if (extras.HasFlag(Extras.Foregrip))
        {
            using (smith.At(hand.Z + 20, hand.Y - 10, angles: new Vector3(90, 0, 0)))
            {
                smith.In(Polymer).Turned(0, [(0, 19), (18, 19), (24, 14), (84, 16), (92, 13)])
                    .In(Steel).Row(36, 4, 12, along => smith.Rod(along, along + 3, 0, 16.5f));
            }
        }

        if (extras.HasFlag(Extras.Torch))
        {
            // The body ends 70 beyond its back, 4 short of the muzzle, and the block reaches up
            // from its axis towards the barrel.
            var (back, y) = (muzzle.Z - 74, muzzle.Y - 36);
            smith.In(Polymer).Block(back + 4, back + 44, y, muzzle.Y - 6, 20, bevel: 2)
                .Turned(y, [(back, 10), (back + 48, 10), (back + 54, 13), (back + 70, 13)])
                .In(Marking).Rod(back + 69, back + 71, y, 11);
        }
    }

    private static void DrawInjection(Gunsmith smith, float place)
    {
        // The place shifts and lifts together: 1 moves the drawing by 14 and 34, and 0 leaves it
        // at the origin.
        using (smith.At(place * 14, place * 34, angles: new Vector3(-12, 0, 0)))
        {
            smith.In(Marking).Turned(0, [(-60, 9), (-57, 11), (50, 11), (58, 5)]).Rod(-62, -58, 0, 15)
                .In(Red).Rod(-30, 20, 0, 11.4f).Rod(-88, -83, 0, 12)
                .In(Marking).Block(-12, 2, -2, 2, 23.4f).Block(-7, -3, -7, 7, 23.4f)
                .In(Bright).Rod(-84, -60, 0, 4).Rod(56, 66, 0, 4).Rod(66, 100, 0, 1.2f);
        }
    }
}
