namespace Tamsolt.Project.Epic;

/// <summary>The places that the mode's screens share around the picture.</summary>
internal static class EpicLayout
{
    /// <summary>From the top of the screen to the row with the way out, the shop and the free stars.</summary>
    public const float OffersY = -280;

    public const float OfferHeight = 132;

    /// <summary>The width of the buttons at both ends of that row, and the way to them from its middle.</summary>
    public const float SideWidth = 264, SideX = (Theme.ColumnWidth - SideWidth) / 2 - Theme.Margin;

    /// <summary>From the middle of the screen to the gap between a picture at rest and the picker.</summary>
    public const float UnderPictureY = -428;

    public const float TitleY = 470;

    public const float StripHeight = 300;

    public static UIEpicColoringMessagePanel MessagePanel(this Transform parent, Vector2 anchor, float y) =>
        parent.AddChild(new UIEpicColoringMessagePanel()).Sized(Theme.CardWidth, 0).At(anchor, 0, y);

    /// <summary>A toast in the band above the buttons at the bottom, clear of the picture.</summary>
    public static UIEpicColoringMessagePanel BottomMessagePanel(this Transform parent) =>
        parent.AddChild(new UIEpicColoringMessagePanel { GrowsUp = true }).Sized(Theme.CardWidth, 0)
            .At(Anchor.Bottom, 0, Theme.ToastY);
}
