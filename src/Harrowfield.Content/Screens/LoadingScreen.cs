/*
 * Builds a full-screen canvas in the loading layer and returns a record of the parts that change
 * while loading. Add starts from AddTitlePicture, which other screens can use for the backdrop
 * alone, and puts the bar, status, hint and version on top. Nothing here advances the bar or
 * removes the screen: that is up to the caller.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens;

/// <summary>An opaque screen with the logo, a hint and an empty bar, for whoever adds it to fill.</summary>
public sealed record LoadingScreen(Entity Root, Picture Bar, Label Status, Label Version)
{
    private const float LogoHeight = 132;
    private const float BarWidth = 720;

    private static readonly string[] Hints =
    [
        "Aim for the head: it ends a fight far sooner.",
        "Hold the right mouse button to look down the sights.",
        "Press H for an injection when your health runs low.",
        "Press G to throw a grenade at enemies behind cover.",
        "Coins from missions buy new weapons in the loadout.",
        "Crouch with C to steady your aim.",
    ];

    /// <summary>
    /// Looked up on Root at each read, so Root must be an entity that carries a canvas, like the
    /// one from AddTitlePicture.
    /// </summary>
    public Canvas Canvas => Root.Get<Canvas>();

    public static LoadingScreen Add(Entity parent, string name = "Loading", string status = "LOADING", bool active = true)
    {
        var root = AddTitlePicture(parent, name, active);
        var bar = root.AddBar("Progress", Place.BottomCentre(0, 58, BarWidth, 6), fill: 0);
        // Shares the bar's centre and width, so its text starts at the bar's left end. The bar
        // reaches 58 + 6 = 64, which leaves 8 below the text.
        var caption = root.AddText(
            status, Place.BottomCentre(0, 72, BarWidth, 24), TextStyle.Caption.In(Theme.Text), Align.Start);
        // Picked once for each screen, so the hint stays the same for as long as that screen
        // exists.
        var hint = CosmeticRng.Pick(Hints);
        root.AddText(hint, Place.BottomCentre(0, 22, BarWidth, 26), TextStyle.Body.In(Theme.Muted) with { Size = 16 });
        var version = root.AddText("", Place.BottomRight(Theme.Margin, 22, 200, 26), TextStyle.Caption, Align.End);
        return new(root, bar, caption, version);
    }

    /// <summary>The picture and the logo alone.</summary>
    public static Entity AddTitlePicture(Entity parent, string name, bool active = true)
    {
        var root = parent.AddCanvas(name, SortOrders.Loading, active);
        // The picture takes the pointer over the whole screen, so that nothing beneath can be
        // clicked during loading.
        root.AddPhoto(Skyline.Dusk, Place.Fill(), radius: 0).BlocksPointer = true;
        root.AddLogo(Place.Centre(0, -130, LogoHeight * Logo.Aspect, LogoHeight));
        return root;
    }
}
