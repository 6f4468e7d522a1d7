namespace Tamsolt.Project.Epic;

public sealed class UIEpicColoringMessagePanel : UIMiniMessagePanel;
