/*
 * Carries the selected index from the strip to its cells, and a cell's click back to the strip
 * through the event.
 */
namespace Tamsolt.Project.Epic;

/// <summary>What the cells of the strip share.</summary>
public sealed class EpicColoringLevelSelectionContext
{
    public event Action<UIEpicColoringLevelSelectionItem>? onItemButtonClick;

    public int SelectedIndex { get; private set; } = -1;

    public void SetSelectedIndex(int index) => SelectedIndex = index;

    public void OnItemButtonClick(UIEpicColoringLevelSelectionItem item) => onItemButtonClick?.Invoke(item);
}
