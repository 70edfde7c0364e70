using System.Globalization;
using System.Runtime.CompilerServices;
using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Engine.Ui;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

public enum Align
{
    /// <summary>Left, or top.</summary>
    Start,

    Centre,

    /// <summary>Right, or bottom.</summary>
    End,
}

/// <summary>Text in a box.</summary>
public sealed class Label : Widget
{
    private readonly TextBlock block = new();
    private char[] characters = new char[16];
    private int length;
    private string? text;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            Store(value);
            text = value;
        }
    }

    public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>The height of the type in canvas units.</summary>
    public float Size { get; set; } = 20;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;
    public Colour Colour { get; set; } = Colour.White;
    public Align Align { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Whether text that is too long for its box is set smaller.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>A dark copy just beneath keeps text readable over the 3D picture.</summary>
    public bool Shadow { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    internal bool ShowsCaret { get; set; }

    /// <summary>Shows a number without making a string.</summary>
    public void SetNumber(int number) => Write($"{number}");

    /// <summary>Shows an interpolated text, such as <c>$"{minutes}:{seconds:00}"</c>, without making a string.</summary>
    public void Write(ref LabelText line)
    {
        Store(line.Characters);
        line.Release();
    }

    internal override void Paint(UiDrawList list) => block.Paint(this, list);

    private void Store(ReadOnlySpan<char> next)
    {
        if (next.SequenceEqual(Characters))
        {
            return;
        }

        if (next.Length > characters.Length)
        {
            characters = new char[next.Length * 2];
        }

        next.CopyTo(characters);
        (length, text) = (next.Length, null);
        block.Invalidate();
    }
}

/// <summary>Formats an interpolated text in a pooled buffer.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    internal ReadOnlySpan<char> Characters => text.Text;

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted(scoped ReadOnlySpan<char> value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal void Release() => text.Clear();
}
