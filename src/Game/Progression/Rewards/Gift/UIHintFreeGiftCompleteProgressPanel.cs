namespace Tamsolt.Project.Progression;

/// <summary>The dots on the gift screen, all of them ticked, as many as the goal that follows the gift.</summary>
public sealed class UIHintFreeGiftCompleteProgressPanel : UIBaseScreen
{
    [Inject] private readonly FreeHintsGiftController _freeHintsGiftController = null!;

    private UIHintFreeGiftDots _dots = null!;

    protected override void BuildLayout() => _dots = Transform.Sized(Theme.CardWidth, 60).AddChild(new UIHintFreeGiftDots());

    protected override void OnBeforeShow()
    {
        var needed = _freeHintsGiftController.NeedNumberAfterOffer;
        _dots.SetProgress(Saturating.Add(needed, 1), needed);
        base.OnBeforeShow();
    }
}
