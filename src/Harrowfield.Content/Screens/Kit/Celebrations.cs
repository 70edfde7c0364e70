using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>What a screen does when the player has gained something.</summary>
public static class Celebrations
{
    private const int Sparks = 18;

    /// <summary>Stars that fly apart from the middle of a box each time it is shown. It starts hidden.</summary>
    public static Entity AddSparks(this Entity parent, Place place, float reach, float seconds)
    {
        var burst = parent.AddBox("Sparks", place, active: false);
        var fade = burst.Add(new GroupAlpha());
        var stars = Enumerable.Range(0, Sparks).Select(AddStar).ToArray();
        return burst.Add(new WhenShown(() => Tweens.Run(burst, 0, 1, seconds, Scatter), () => Tweens.Stop(burst))).Entity;

        UiBox AddStar(int index)
        {
            var size = 14 + index % 3 * 7;
            return burst.AddIcon(Icons.Star, Place.Centre(size, size), index % 2 == 0 ? Theme.Accent : Theme.Text).Box;
        }

        void Scatter(float progress)
        {
            fade.Alpha = 1 - MathF.Pow(progress, 6);
            for (var i = 0; i < Sparks; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparks);
                stars[i].Position = new Vector2(sin, cos) * reach * progress * (i % 2 == 0 ? 1 : 0.65f);
            }
        }
    }

    /// <summary>A green line of good news, hidden at first.</summary>
    public static Entity AddBadge(this Entity parent, string name, string text, Place place)
    {
        var badge = parent.AddOutline(name, place, Theme.Good);
        badge.Colour = Colour.Lerp(Theme.Night, Theme.Good, 0.14f);
        badge.Entity.AddIcon(Icons.Check, Place.Left(18, 22), Theme.Good);
        badge.Entity.AddText(text, Place.Fill(44, 0, 20, 0), TextStyle.Heading.In(Theme.Good) with { Size = 18 });
        badge.Entity.Hide();
        return badge.Entity;
    }

    /// <summary>A pool of light, to set a picture off from a dark panel.</summary>
    public static Picture AddHalo(this Entity parent, Place place, Colour? colour = null)
    {
        var halo = parent.AddIcon(Icons.Glow, place, colour ?? Theme.Text.WithAlpha(0.5f));
        halo.Fit = SpriteFit.Stretch;
        return halo;
    }
}
