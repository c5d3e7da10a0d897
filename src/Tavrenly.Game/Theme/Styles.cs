namespace Tavrenly.Game.Theme;

/// <summary>The game's text styles. Text over art is outlined; quiet text on slate is not.</summary>
public static class Styles
{
    public static readonly TextStyle Label = new(24) { Outline = 0.22f, OutlineColor = Palette.Ink };
    public static readonly TextStyle Small = Label with { Size = 19, Outline = 0.27f };
    public static readonly TextStyle Button = Label with { Size = 29 };
    public static readonly TextStyle Number = Label with { Size = 27 };

    public static readonly TextStyle Heading = Label with { Size = 29, Gradient = Palette.GoldGradient };
    public static readonly TextStyle Title = Heading with { Size = 38 };
    public static readonly TextStyle Banner = Heading with { Size = 64 };

    /// <summary>A paragraph. Give its label a width.</summary>
    public static readonly TextStyle Body = new(25) { Color = Palette.Soft, IsBold = false, Wraps = true };
    public static readonly TextStyle Quiet = new(20) { Color = Palette.Quiet };

    /// <summary>The small gold line over a section.</summary>
    public static readonly TextStyle Caption = new(20) { Color = Palette.Gold };

    public static TextStyle Left(this TextStyle style) => style with { Align = Align.Start };

    public static TextStyle Right(this TextStyle style) => style with { Align = Align.End };

    public static TextStyle OfSize(this TextStyle style, float size) => style with { Size = size };
}
