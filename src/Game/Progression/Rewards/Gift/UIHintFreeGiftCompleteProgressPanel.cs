namespace Tamsolt.Project.Progression;

/// <summary>The dots on the gift screen, all of them ticked.</summary>
public sealed class UIHintFreeGiftCompleteProgressPanel : UIBaseScreen
{
    [Inject] private readonly FreeHintsGiftDataController _freeHintsGiftDataController = null!;

    private UIHintFreeGiftDots _dots = null!;

    protected override void BuildLayout() => _dots = Transform.Sized(Theme.CardWidth, 60).AddChild(new UIHintFreeGiftDots());

    protected override void OnBeforeShow()
    {
        var needed = _freeHintsGiftDataController.NeedNumber;
        _dots.SetProgress(Saturating.Add(needed, 1), needed);
        base.OnBeforeShow();
    }
}
