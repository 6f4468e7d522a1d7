namespace Tamsolt.Project.Epic;

/// <summary>The part of the picker that makes way while the player colors.</summary>
public sealed class UIEpicColoringLevelsSelectionItemsPanel : UIBaseScreen;
