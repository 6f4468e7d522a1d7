/*
 * Stacks the shop's parts in the play column: the pack buttons, the free stars panel beside them,
 * and the message panel at the bottom.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringPaintsBuyPanel
{
    private readonly string _starsNotEnoughText = "Not enough stars.\nPlay levels to earn more!";

    protected override void BuildLayout()
    {
        var column = Transform.SafeArea().PlayColumn();
        _buyButtonsPanel = column.AddChild(new UIEpicColoringPaintsBuyButtonsPanel());
        _freeStarsPanel = column.AddChild(new UIEpicColoringFreeStarsPanel());
        _messagePanel = column.BottomMessagePanel();
        Fades();
    }
}
