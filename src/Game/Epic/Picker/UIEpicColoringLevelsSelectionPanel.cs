namespace Tamsolt.Project.Epic;

/// <summary>Lets the player browse the epic pictures. The chosen one is loaded and shown at rest.</summary>
public sealed partial class UIEpicColoringLevelsSelectionPanel : UIBaseEpicColoringScreen
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly LevelsController _levelsController = null!;
    [Inject] private readonly EpicColoringSaveDataController _epicColoringSaveDataController = null!;
    [Inject] private readonly UIMessagePopupScreen _messagePopupScreen = null!;

    /// <summary>Both lie just above the zoom that play begins at, the smallest that fingers reach, where the factor is 0.</summary>
    private readonly float _zoomHide = 0.05f, _zoomShow = 0.025f;

    private UIBaseScreen _itemsPanel = null!;
    private UIEpicColoringLevelSelectionScrollView _scrollView = null!;
    private Button _nextLevelButton = null!;
    private Button _previousLevelButton = null!;
    private Label _titleText = null!;

    /// <summary>The title over the picture at rest, which would cover the top of one being colored.</summary>
    private SceneObject _ribbon = null!;
    private SceneObject _uiBlocker = null!;
    private Routine? _swap;
    private float _lastZoomFactor;

    protected override void OnCreate()
    {
        base.OnCreate();
        _nextLevelButton.onClick += OnNextLevelButtonClick;
        _previousLevelButton.onClick += OnPreviousLevelButtonClick;
        _scrollView.onSelectionChanged += OnItemSelectionChange;
        _scrollView.onItemButtonClick += OnItemButtonClick;
    }

    protected override void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        if (!CheckActiveScreen(levelConfig))
            DoHide();
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        levelItem.onActive += OnLevelItemActive;
        levelItem.onComplete += OnLevelItemComplete;
        levelItem.onCollectRewards += OnLevelItemCollectRewards;
        OnColoringLevelZoomControlSet((levelItem as ColoringLevelItem)?.GetColoringLevelZoomControl);
        _lastZoomFactor = 0;
        _ribbon.SetActive(true);
        DoShow();
        _itemsPanel.DoShow();
    }

    /// <summary>After a picture has failed to load, the picker stays for the player to choose another.</summary>
    protected override void OnOtherLevelSet()
    {
        if (!CheckActiveScreen(_levelsController.GetCurrentLevelConfig))
            Hide();
    }

    protected override void OnLevelItemActive(ILevelItem levelItem, bool value)
    {
        _ribbon.SetActive(!value);
        if (value)
            _itemsPanel.DoHide();
    }

    protected override void OnLevelItemComplete(ILevelItem levelItem) => _itemsPanel.DoHide();

    protected override void OnSetScaleFactorCallback(float zoomFactor)
    {
        CheckPanelVisibleByZoom(zoomFactor);
        _lastZoomFactor = zoomFactor;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _uiBlocker.SetActive(true);
        _itemsPanel.DoShow(force: true);
        UpdateLevelsItems();
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        _uiBlocker.SetActive(false);
    }

    protected override void OnBeforeHide()
    {
        _itemsPanel.DoHide();
        base.OnBeforeHide();
    }

    protected override void OnAfterHide()
    {
        _itemsPanel.Hide(force: true);
        base.OnAfterHide();
    }

    /// <summary>The strip runs from the last picture to the first.</summary>
    private void UpdateLevelsItems()
    {
        var container = _epicColoringLevelsContainer;
        var items = Enumerable.Range(0, container.GetLevelsCount).Reverse()
            .Select(container.GetLevelConfig).OfType<EpicColoringLevelConfig>().Select(CreateItemData).ToList();
        _scrollView.UpdateData(items);
        _scrollView.JumpTo(items.Find(item => item.LevelConfig == container.GetCurrentLevelConfig)?.ItemIndex ?? items.Count - 1);
    }

    /// <summary>An open picture gets its record now, so that its cell follows it from the first region.</summary>
    private EpicColoringLevelSelectionItemData CreateItemData(EpicColoringLevelConfig config, int itemIndex)
    {
        config.SetCompletedCount(_epicColoringLevelsContainer.LevelItemCompletedCount(config));
        var isAvailable = _epicColoringLevelsContainer.IsLevelItemAvailable(config);
        var record = isAvailable ? _epicColoringSaveDataController.LoadProgress(config, canCreate: true) : null;
        return new(itemIndex, config, record, isAvailable);
    }

    private void OnItemSelectionChange(EpicColoringLevelSelectionItemData? itemData)
    {
        CheckButtons();
        _titleText.Text = itemData?.LevelConfig.GetTitle ?? "";
        _swap?.Stop();
        if (itemData is not null)
            _swap = StartRoutine(SwapTo(itemData.LevelConfig));
    }

    private IEnumerator<Wait> SwapTo(ILevelConfig picture)
    {
        // Whatever is being loaded or uncovered has the fade screen, and would never end if that were taken from it.
        while (_levelsController.IsLoading || _gameController.IsStarting || _gameController.IsRestarting)
            yield return Wait.Frame;

        // The wheel's choice comes a moment late, when the player may be on the way out.
        if (!IsVisible || picture == _levelsController.GetCurrentLevelConfig)
            yield break;

        VibrationController.Instance.Play(EVibrationType.LightImpact);
        _uiBlocker.SetActive(true);
        _levelsController.LoadCurrentLevelItem(picture, OnPictureLoaded);
    }

    private void OnPictureLoaded(ILevelItem? levelItem)
    {
        if (levelItem is not null && _levelsController.ShowCurrentLevelItem(OnPictureShown))
            return;

        _uiBlocker.SetActive(false);
        _messagePopupScreen.ShowMessage(EAppTextId.ERROR_SOMETHING_WRONG);
    }

    private void OnPictureShown(ILevelItem levelItem)
    {
        levelItem.SetActive(false, false);
        _uiBlocker.SetActive(false);
    }

    /// <summary>The cell of the picture being colored takes the player back to it.</summary>
    private void OnItemButtonClick(UIEpicColoringLevelSelectionItem item)
    {
        if (LevelItem is { IsActive: true, IsComplete: false } picture && item.GetItemData?.LevelConfig == picture.GetLevelConfig)
            _itemsPanel.DoHide();
        else
            _scrollView.ScrollTo(item.GetItemData);
    }

    private void CheckButtons()
    {
        _nextLevelButton.SceneObject.SetActive(_scrollView.HasNextCell());
        _previousLevelButton.SceneObject.SetActive(_scrollView.HasPrevCell());
    }

    private void OnNextLevelButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        _scrollView.SelectNextCell();
    }

    private void OnPreviousLevelButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        _scrollView.SelectPrevCell();
    }

    private void OnLevelItemCollectRewards(ILevelItem levelItem) => _itemsPanel.DoShow();

    /// <summary>
    /// Only zooming out brings the strip back, also by fingers where they can go no farther: not the zoom that starts a
    /// picture, which ends where they would.
    /// </summary>
    private void CheckPanelVisibleByZoom(float zoomFactor)
    {
        if (LevelItem is not ColoringLevelItem { IsActive: true, IsComplete: false } picture)
            return;

        if (zoomFactor > _zoomHide)
            _itemsPanel.DoHide();
        else if (zoomFactor < _zoomShow && zoomFactor <= _lastZoomFactor
                 && !picture.GetColoringLevelZoomControl.IsZoomingIn)
            _itemsPanel.DoShow();
    }
}
