/*
 * Lays out the menu's chapter card: a banner, a locked banner, and one overlay for each of four
 * states. Each overlay is a state panel collected in _statesPanels, so the look can be changed by
 * switching panels. The face carries all of this, along with the animator for the bounce.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIMenuChapterInfoItem
{
    private const float BounceTime = 0.9f;

    /// <summary>
    /// The first event comes at 0.35 s, about when the scale peaks at 1.1, and the second marks the
    /// end.
    /// </summary>
    private static readonly AnimationClip s_bounce = new(BounceState, BounceTime)
    {
        Scale = Curve.Through(BounceTime, 1, 0.92f, 1.1f, 0.97f, 1.02f, 1),
        Rotation = Curve.Through(BounceTime, 0, 2, -2, 1, 0, 0),
        Events = [new AnimationEvent(0.35f, InvokeEvent), new AnimationEvent(BounceTime, FinishEvent)],
    };

    protected override void BuildLayout()
    {
        var face = BuildBanner(940);
        _bannerShiny = _chapterBannerImage.SceneObject.Add<Shine>();
        _inactiveChapterBannerImage = face.AddChild(new Image(), "Locked banner");
        // As the newest child it would come after the tag and title; taking the banner's index
        // puts it before them.
        _inactiveChapterBannerImage.Transform.SiblingIndex = _chapterBannerImage.Transform.SiblingIndex;

        _unlockLevelIndexText = BuildLock(AddOverlay(face, EMenuChapterItemState.LOCKED));
        BuildProgress(AddOverlay(face, EMenuChapterItemState.UNLOCKED));
        BuildCompleted(AddOverlay(face, EMenuChapterItemState.COMPLETED));
        StatusChip(AddOverlay(face, EMenuChapterItemState.UNAVAILABLE), "clock", Theme.Paper).InlineLabel(Theme.Strong, "Soon");

        Transform.Blocker();
        _itemButton = SceneObject.Add(new Button { Face = face });
        // The clip scales the face, not the frame, whose own scale of 940 / 900 from BuildBanner
        // must stay. It is disabled at first, so no bounce runs until it is enabled.
        _containerAnimator = face.SceneObject.Add(new Animator { Clips = [s_bounce], Enabled = false });
        _containerAnimatorCallbacksInvoker = face.SceneObject.Add<AnimatorCallbacksInvoker>();
    }

    private static void BuildCompleted(Transform overlay)
    {
        StatusChip(overlay, "check", Theme.Leaf).InlineLabel(Theme.Caption with { Size = 38 }, "Complete!");
        overlay.Icon("crown", 132).At(Anchor.TopRight, -44, -22).Transform.LocalRotation = -18;
    }

    private Transform AddOverlay(Transform face, EMenuChapterItemState state)
    {
        _statesPanels =
            [.. _statesPanels, face.AddChild(new UIMenuChapterItemStatePanel { ItemState = state }, state.ToString())];
        // The panel just appended is the last one, so its transform is the overlay to fill.
        return _statesPanels[^1].Transform;
    }

    private void BuildProgress(Transform overlay)
    {
        var style = Theme.Caption with { Size = 36 };
        _progressSlider = overlay.ProgressBar(Theme.Sun, 336, 76);
        _currentLevelIndexText = AtStatus(_progressSlider).Numbered(style, "Level");
        // The number's parent is the row that holds it; adding the next labels there makes one
        // line, such as "Level 3 of 12".
        var row = _currentLevelIndexText.Transform.Parent!;
        row.InlineLabel(style, "of");
        _levelsCountText = row.InlineLabel(style);

        var play = overlay.Panel(Shapes.Outlined(Theme.Primary, 58, lip: 8), "Go").Sized(116, 124)
            .At(Anchor.BottomRight, -80, 82);
        play.Transform.Icon("play", 64).At(Anchor.Center, 4, 4);
    }
}
