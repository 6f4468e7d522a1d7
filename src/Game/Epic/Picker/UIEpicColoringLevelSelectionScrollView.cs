/*
 * Keeps the selected index, the scroller and the listeners in step. Clicks, jumps and the
 * scroller's own choices all pass through UpdateSelection, which ignores an index that is already
 * selected, so a change is announced once. UpdateData clears the selection and is to be followed
 * by a jump, as the picker does.
 */
namespace Tamsolt.Project.Epic;

/// <summary>The strip of pictures. The one in its middle is the selected one.</summary>
public sealed class UIEpicColoringLevelSelectionScrollView
    : RecyclingScrollView<EpicColoringLevelSelectionItemData, EpicColoringLevelSelectionContext>
{
    public const float Width = 770;

    private const float ScrollTime = 0.35f;

    private SnappingScroller _scroller = null!;
    private UIEpicColoringLevelSelectionItem _cellTemplate = null!;

    public event Action<EpicColoringLevelSelectionItemData?>? onSelectionChanged;

    public event Action<UIEpicColoringLevelSelectionItem>? onItemButtonClick;

    protected override UIEpicColoringLevelSelectionItem CellTemplate => _cellTemplate;

    /// <summary>Nothing is selected until the next jump or scroll.</summary>
    public void UpdateData(IReadOnlyList<EpicColoringLevelSelectionItemData> items)
    {
        // With the index at -1, a jump to the place selected before still counts as a change:
        // after a reload, JumpTo(3) announces item 3 again.
        Context.SetSelectedIndex(-1);
        UpdateContents(items);
        _scroller.TotalCount = items.Count;
    }

    /// <summary>There is such an item, and it isn't the selected one.</summary>
    public bool ContainsItem(int index) => index >= 0 && index < Items.Count && index != Context.SelectedIndex;

    /// <summary>
    /// With five items and index 4 selected, 5 is out of range, so there is no next cell.
    /// </summary>
    public bool HasNextCell() => ContainsItem(Context.SelectedIndex + 1);

    public bool HasPrevCell() => ContainsItem(Context.SelectedIndex - 1);

    public void SelectNextCell() => ScrollTo(Context.SelectedIndex + 1);

    public void SelectPrevCell() => ScrollTo(Context.SelectedIndex - 1);

    /// <summary>
    /// A null item becomes -1, which ContainsItem rejects, so nothing moves.
    /// </summary>
    public void ScrollTo(EpicColoringLevelSelectionItemData? itemData) => ScrollTo(itemData?.ItemIndex ?? -1);

    public void ScrollTo(int index, float duration = ScrollTime, Ease ease = Ease.OutCubic)
    {
        if (!ContainsItem(index))
            return;

        // The target is selected before the movement starts, so a second press counts from it: on
        // the way from 2 to 3, next already means 4.
        UpdateSelection(index);
        _scroller.ScrollTo(index, duration, ease);
    }

    public void JumpTo(int index)
    {
        UpdateSelection(index);
        _scroller.JumpTo(index);
    }

    protected override void BuildLayout()
    {
        // A cell's whole path is 2 * 0.78 * 770 = 1201.2, shared among the cells in view. The
        // minus matches the cells' leftward curve, so changing Reach or Width keeps scroller and
        // cells together.
        var pitch = -2 * UIEpicColoringLevelSelectionItem.Reach * Width / CellsInView;
        _scroller = SceneObject.Add(new SnappingScroller { Pitch = pitch });
        _cellTemplate = Transform.AddChild(new UIEpicColoringLevelSelectionItem());
        _cellTemplate.SetVisible(false);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Context.onItemButtonClick += OnItemButtonClick;
        _scroller.onPositionChanged += UpdatePosition;
        _scroller.onSelectionChanged += UpdateSelection;
    }

    /// <summary>The strip may have been hidden during a drag or a turn of the wheel, which then chose nothing.</summary>
    protected override void OnBecameActive() => _scroller.JumpTo(Context.SelectedIndex);

    private void OnItemButtonClick(UIEpicColoringLevelSelectionItem item) => onItemButtonClick?.Invoke(item);

    private void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex)
            return;

        // The index goes first, because the cells compare themselves with it and the picker's
        // handler asks HasNextCell and HasPrevCell, which read it. An index outside the list is
        // announced as null.
        Context.SetSelectedIndex(index);
        Refresh();
        onSelectionChanged?.Invoke(Items.ElementAtOrDefault(index));
    }
}
