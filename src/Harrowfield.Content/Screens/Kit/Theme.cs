namespace Harrowfield.Content.Screens.Kit;

/// <summary>The colours and measures that all screens share. Measures are canvas units.</summary>
public static class Theme
{
    public const float Tight = 8;
    public const float Gap = 12;
    public const float Padding = 24;

    /// <summary>The distance kept from the window's edge.</summary>
    public const float Margin = 32;

    public const float Radius = 6;
    public const float PanelRadius = 10;
    public const float ButtonHeight = 52;
    public const float RowHeight = 44;

    /// <summary>The band at the top of a full screen that holds its title and the balances.</summary>
    public const float HeaderHeight = 76;

    public static Colour Accent { get; } = Colour.Hex(0xFFB52E);
    public static Colour AccentDeep { get; } = Colour.Hex(0xF28C13);

    /// <summary>Text and icons that stand on the accent colour.</summary>
    public static Colour OnAccent { get; } = Colour.Hex(0x1C1405);

    public static Colour Text { get; } = Colour.Hex(0xF3F6FA);
    public static Colour Muted { get; } = Colour.Hex(0xA3B0C0);
    public static Colour Night { get; } = Colour.Hex(0x090D13);
    public static Colour Panel { get; } = Colour.Hex(0x111822, 0.9f);

    /// <summary>A row or tile lying on a panel.</summary>
    public static Colour Card { get; } = Colour.Hex(0xB8CCE8, 0.08f);

    public static Colour Raised { get; } = Colour.Hex(0x2A3646, 0.95f);
    public static Colour Line { get; } = Colour.Hex(0xC8DAF2, 0.14f);
    public static Colour Scrim { get; } = Night.WithAlpha(0.72f);
    public static Colour Good { get; } = Colour.Hex(0x5BD68A);
    public static Colour Danger { get; } = Colour.Hex(0xF0524A);
    public static Colour Friend { get; } = Colour.Hex(0x4AA8FF);
    public static Colour Foe { get; } = Danger;
}

/// <summary>A step of the type scale. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Colour Colour, float Tracking = 0)
{
    public static TextStyle Display { get; } = new(56, FontWeight.Bold, Theme.Text, 0.04f);
    public static TextStyle Title { get; } = new(30, FontWeight.Bold, Theme.Text, 0.04f);
    public static TextStyle Heading { get; } = new(21, FontWeight.Bold, Theme.Text, 0.03f);
    public static TextStyle Strong { get; } = new(18, FontWeight.SemiBold, Theme.Text);
    public static TextStyle Body { get; } = new(18, FontWeight.Regular, Colour.Hex(0xD3DBE6));

    /// <summary>The smallest that stays readable in the smallest window.</summary>
    public static TextStyle Caption { get; } = new(15, FontWeight.SemiBold, Theme.Muted, 0.04f);

    public bool Shadow { get; init; }

    /// <summary>With a shadow, for text that stands straight on the 3D picture.</summary>
    public TextStyle Shadowed => this with { Shadow = true };

    public TextStyle In(Colour colour) => this with { Colour = colour };
}

/// <summary>The order in which canvases lie over each other.</summary>
public static class SortOrders
{
    public const int Hud = 0;
    public const int Screen = 10;
    public const int Page = 20;
    public const int Dialog = 30;
    public const int Notice = 40;
    public const int Loading = 50;
    public const int Advertisement = 60;
}

/// <summary>Where advertisements appear. No button may lie here on a screen that shows them.</summary>
public static class AdAreas
{
    public static Place Banner { get; } = Place.TopCentre(0, 0, 320, 50);
    public static Place Rectangle { get; } = Place.BottomRight(0, 0, 300, 250);
}
