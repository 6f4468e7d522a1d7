using SkiaSharp;

namespace Tamsolt.Project.Scenes;

/// <summary>The game's colors, type, measures and durations. Measures are canvas units.</summary>
public static class Theme
{
    public const float ColumnWidth = 1080;
    public const float Margin = 40;
    public const float Gap = 32;
    public const float OutlineWidth = 7;
    public const float CardWidth = 880;
    public const float CardRadius = 64;
    public const float ButtonWidth = 520;
    public const float ButtonHeight = 148;
    public const float IconButtonSize = 132;
    public const float RibbonHeight = 180;

    /// <summary>From the top of the screen to the middle of the top bar.</summary>
    public const float TopBarY = -110;

    /// <summary>From the bottom of the screen to the middle of the bottom bar.</summary>
    public const float BottomBarY = 150;

    /// <summary>
    /// From the bottom of the play column to the foot of a toast, which grows up from there: just above the buttons at
    /// the bottom, where no picture or photo lies under it.
    /// </summary>
    public const float ToastY = 250;

    public const float QuickTime = 0.18f;
    public const float ShowTime = 0.32f;

    public static readonly Color Ink = Color.Rgb(0x43264F);
    public static readonly Color SoftInk = Color.Rgb(0x7A6288);
    public static readonly Color Paper = Color.Rgb(0xFFF6E5);
    public static readonly Color Sand = Color.Rgb(0xF5E3C0);
    public static readonly Color Coral = Color.Rgb(0xFF5D6C);
    public static readonly Color Orange = Color.Rgb(0xFF9F45);
    public static readonly Color Sun = Color.Rgb(0xFFD24A);
    public static readonly Color Leaf = Color.Rgb(0x5CC46A);
    public static readonly Color Mint = Color.Rgb(0x7FE0C3);
    public static readonly Color Sky = Color.Rgb(0x5AB8FA);
    public static readonly Color Violet = Color.Rgb(0x8E6BE8);
    public static readonly Color Lilac = Color.Rgb(0xC9B2FF);
    public static readonly Color Pink = Color.Rgb(0xFF9BC2);
    public static readonly Color Berry = Color.Rgb(0xD9478F);
    public static readonly Color Muted = Color.Rgb(0xB9B4CC);
    public static readonly Color Dim = Color.Rgb(0x2B1055).WithAlpha(0.84f);

    /// <summary>The button that carries the game on.</summary>
    public static readonly Color Primary = Leaf;

    public static readonly Color Secondary = Sky;

    /// <summary>The button that offers something for watching an ad.</summary>
    public static readonly Color Offer = Orange;

    public static readonly ColorGradient Backdrop =
        ColorGradient.Of(Color.Rgb(0xDCCFFF), Color.Rgb(0xFFE0EC), Color.Rgb(0xFFF1D6));

    public static readonly ColorGradient Dusk =
        ColorGradient.Of(Color.Lerp(Violet, Ink, 0.32f), Violet, Color.Lerp(Violet, Pink, 0.6f));

    private static readonly Font s_heavy = LoadFont("OpenSans-ExtraBold");
    private static readonly Font s_plain = LoadFont("OpenSans-SemiBold");

    /// <summary>White with an outline, like the next two: for color, pictures and dimmed screens.</summary>
    public static readonly TextStyle Headline = new(s_heavy, 96, Color.White, Ink, 0.09f);

    public static readonly TextStyle Title = Headline with { Size = 68 };
    public static readonly TextStyle Caption = Headline with { Size = 44, OutlineWidth = 0.11f };

    /// <summary>Ink, like the rest: for paper and pastel.</summary>
    public static readonly TextStyle Heading = new(s_heavy, 60, Ink);

    public static readonly TextStyle TopBar = Heading with { Size = 50 };
    public static readonly TextStyle Strong = Heading with { Size = 44 };
    public static readonly TextStyle Body = new(s_plain, 46, Ink);
    public static readonly TextStyle Small = new(s_plain, 34, SoftInk);

    private static Font LoadFont(string name) =>
        new(Runtime.Current.Assets.Load<SKTypeface>($"fonts/{name}") ?? SKTypeface.Default, Art.Icon);
}
