namespace Tamsolt.Project.Progression;

public abstract partial class UIBaseChapterInfoItem
{
    protected const float PopupBannerWidth = 780;

    /// <summary>The size that banners are drawn at. What lies on one is placed in these units, and scaled with it.</summary>
    private static readonly Vector2 s_bannerSize = new(900, 420);

    /// <summary>The middle of a banner's empty left side.</summary>
    private const float WordsX = 208;

    /// <summary>Builds the banner at the given width, and returns the face that carries it.</summary>
    protected Transform BuildBanner(float width)
    {
        var scale = width / s_bannerSize.X;
        var frame = Transform.Sized(width, s_bannerSize.Y * scale).AddChild("Frame").Sized(s_bannerSize.X, s_bannerSize.Y);
        frame.LocalScale = new Vector2(scale);

        var face = frame.AddChild("Face").Stretch();
        face.Panel(Shapes.Flat(ChapterBannersConfig.CornerRadius, Theme.Ink.WithAlpha(0.25f)), "Shadow").Stretch(0, 14, 0, -14);
        _chapterBannerImage = face.AddChild(new Image(), "Banner");

        var tag = face.Panel(Shapes.Flat(28, Theme.Ink), "Tag").Sized(230, 56).At(Anchor.TopLeft, WordsX, -62).Transform;
        _chapterIndexText = tag.Numbered(Theme.Strong with { Size = 32, Color = Color.White }, "Chapter");
        _chapterTitleText = face.Label(Theme.Title with { Size = 72 }, "", 330, 190).At(Anchor.Left, WordsX, 16);
        return face;
    }

    /// <summary>Places what says how the chapter stands, under its title.</summary>
    protected static Transform AtStatus(Component status) => status.Transform.At(Anchor.BottomLeft, WordsX, 70);

    /// <summary>Gives the row that holds the icon, for the words to go into.</summary>
    protected static Transform StatusChip(Transform face, string icon, Color color)
    {
        var row = AtStatus(face.Chip(336, 76, color)).Row(10, 76);
        row.Icon(icon, 52);
        return row;
    }

    /// <summary>Gives the label of the number of levels that unlock the chapter.</summary>
    protected static Label BuildLock(Transform face)
    {
        var style = Theme.Strong with { Size = 36 };
        var row = StatusChip(face, "flag", Theme.Paper);
        var count = row.InlineLabel(style);
        row.InlineLabel(style, "levels");
        face.Icon("lock", 128).At(Anchor.BottomRight, -84, 88);
        return count;
    }
}
