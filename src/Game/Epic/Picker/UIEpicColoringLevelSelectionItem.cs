/*
 * Shows one picture in a cell that is given other pictures as the strip scrolls. UpdateContent
 * moves the progress subscription to the new record and repaints the icon, lock, percentage and
 * frame, while UpdatePosition only places and scales the icon. A click is passed on through
 * Context, so the cell itself never changes the selection.
 */
using System.Globalization;

namespace Tamsolt.Project.Epic;

/// <summary>A cell of the strip: a picture's icon, with its lock or its percentage.</summary>
public sealed partial class UIEpicColoringLevelSelectionItem
    : RecyclingCell<EpicColoringLevelSelectionItemData, EpicColoringLevelSelectionContext>
{
    private Button _itemButton = null!;
    private Transform _infoPanelRectTransform = null!;
    private Image _iconImage = null!;
    private SceneObject _progressPanel = null!;
    private Label _progressText = null!;
    private SceneObject _lockPanel = null!;
    private SceneObject _selectionFrame = null!;
    private EpicColoringLevelSelectionItemData? _itemData;

    public EpicColoringLevelSelectionItemData? GetItemData => _itemData;

    public override void Initialize() => _itemButton.onClick += OnItemButtonClick;

    public override void UpdateContent(EpicColoringLevelSelectionItemData itemData)
    {
        // The old record is let go before _itemData is replaced, or the cell would go on printing
        // the progress of a picture it no longer shows. Being given the same record twice still
        // leaves one subscription.
        _itemData?.SaveData?.onChangeProgress -= OnDataProgressChange;
        _itemData = itemData;
        itemData.SaveData?.onChangeProgress += OnDataProgressChange;

        SetLevelInfo(itemData.LevelConfig);
        SetProgressInfo(itemData);
        _selectionFrame.SetActive(itemData.ItemIndex == Context.SelectedIndex);
    }

    public override void UpdatePosition(float position)
    {
        // Only X is replaced, so the height set in the layout stays. Position 0.5 gives 0, the
        // middle; 0.25 gives 0.39 widths to the right.
        _infoPanelRectTransform.AnchoredPosition =
            _infoPanelRectTransform.AnchoredPosition with { X = _infoPanelRectMoveCurve.Evaluate(position) * Transform.Size.X };
        _infoPanelRectTransform.LocalScale = new Vector2(_infoPanelRectScaleCurve.Evaluate(position));
    }

    private void OnItemButtonClick() => Context.OnItemButtonClick(this);

    private void OnDataProgressChange(float value) => SetProgressInfo(value);

    private void SetLevelInfo(EpicColoringLevelConfig config) => _iconImage.SetSprite(config.GetIconSprite);

    private void SetProgressInfo(EpicColoringLevelSelectionItemData itemData)
    {
        SetLockState(itemData.LevelConfig.IsAvailable, isLevelLocked: !itemData.IsAvailable);
        SetProgressInfo(itemData.SaveData?.Progress ?? 0);
        _progressPanel.SetActive(itemData.SaveData is not null);
    }

    private void SetProgressInfo(float value) => _progressText.Text = value.ToString("P0", CultureInfo.CurrentCulture);

    /// <summary>
    /// The veil needs both: a picture whose own config isn't available shows no lock, though the
    /// player can't open it.
    /// </summary>
    private void SetLockState(bool isLevelAvailable, bool isLevelLocked) =>
        _lockPanel.SetActive(isLevelAvailable && isLevelLocked);
}
