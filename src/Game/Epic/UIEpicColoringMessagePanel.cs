namespace Tamsolt.Project.Epic;

/// <summary>The mode's toast, which is gone sooner than the others.</summary>
public sealed class UIEpicColoringMessagePanel : UIMiniMessagePanel
{
    protected override void BuildLayout()
    {
        base.BuildLayout();
        _autoHideDelay = 1;
    }
}
