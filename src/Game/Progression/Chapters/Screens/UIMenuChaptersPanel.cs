/*
 * Builds one pooled card per chapter, scrolls the list to a chapter and acts on taps.
 * SetChaptersConfigs has to run before a scroll or lookup can find anything, since those search
 * the cards it created. A scroll ends by marking the card as current, if asked, and then calling
 * back. A tap opens the locked screen or, for an unlocked chapter, sets it in the levels container
 * and starts it.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The scrolling list of chapter cards.</summary>
public sealed partial class UIMenuChaptersPanel : Component, IMenuChaptersPanel
{
    private const float ScrollTime = 0.5f;

    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly IChaptersLevelsContainer _chaptersLevelsContainer = null!;
    [Inject] private readonly IChaptersController _chaptersController = null!;
    [Inject] private readonly IChapterLockedScreen _chapterLockedScreen = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;

    private readonly List<IMenuChapterInfoItem> _createdChaptersItems = [];
    private ScrollView _itemsScrollRect = null!;
    private Transform _itemsRootTransform = null!;
    private UIMenuChapterInfoItem _chapterTemplateItem = null!;
    private SimplePoolManager<UIMenuChapterInfoItem>? _itemsPoolManager;
    private IMenuChapterInfoItem? _currentInfoItem;
    private Tween? _scrollRectSnapToTween;
    private bool _isInteractable = true;

    /// <summary>
    /// Made on first use, because the template and the root are null until BuildLayout has run.
    /// </summary>
    private SimplePoolManager<UIMenuChapterInfoItem> Pool => _itemsPoolManager ??= new(_chapterTemplateItem, _itemsRootTransform);

    public void SetChaptersConfigs(IChaptersConfigs configs, bool animate, Action? callback = null)
    {
        _createdChaptersItems.Clear();
        // Used cards go back to the pool without being disabled, and only those not taken again
        // are switched off at the end.
        Pool.ClearUsedItems(disable: false);
        Callbacks.WhenAll(configs.InOrder(), (chapter, done) => CreateChapterInfoItem(chapter, animate, done), callback);
        Pool.DisableCreateItems();
        // A scroll may follow at once, as on the home screen, and needs the new content height.
        _itemsRootTransform.RebuildLayout();
    }

    /// <summary>Lets taps on the cards count, or not: the home screen takes none while it comes or goes.</summary>
    public void SetInteractable(bool value)
    {
        _isInteractable = value;
        foreach (var card in _createdChaptersItems.OfType<UIMenuChapterInfoItem>())
            card.Interactable = value;
    }

    /// <summary>
    /// Compares by reference, so the config has to be the same instance that the card was given.
    /// </summary>
    public IMenuChapterInfoItem? GetChapterInfoItem(IChapterConfig? config) =>
        _createdChaptersItems.Find(card => card.ChapterConfig == config);

    public void ScrollToCurrentChapterItem(bool animate, bool setAsCurrent, Action? callback = null) =>
        ScrollToChapterItem(GetCurrentChapterConfig(), animate, setAsCurrent, callback);

    public void ScrollToChapterItem(IChapterConfig? config, bool animate, bool setAsCurrent, Action? callback = null)
    {
        // Without a card nothing scrolls and the callback does not run.
        if (GetChapterInfoItem(config) is not { } card)
            return;

        ScrollRectSnapTo(_createdChaptersItems.IndexOf(card), animate, () =>
        {
            if (setAsCurrent)
                SetCurrentItem(card);
            callback?.Invoke();
        });
    }

    private IChapterConfig? GetCurrentChapterConfig() =>
        _chaptersLevelsContainer.CurrentChapterConfig ?? _chaptersController.GetCurrentChapterConfig();

    private void CreateChapterInfoItem(IChapterConfig config, bool animated, Action callback)
    {
        var card = Pool.GetItem();
        card.Interactable = _isInteractable;
        _createdChaptersItems.Add(card);
        // A reused card may still hold the handler from an earlier round; removing it first keeps
        // one tap from counting twice.
        card.onItemButtonClick -= OnChapterInfoItemButtonClick;
        card.onItemButtonClick += OnChapterInfoItemButtonClick;
        card.SetChapterStateData(config, _chaptersStatesDataController.StateOf(config), animated, callback);
    }

    private void OnChapterInfoItemButtonClick(IMenuChapterInfoItem card)
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        if (card.ChapterConfig is not { } chapter)
            return;

        // A card whose chapter is open but not yet revealed is played like an unlocked one. States
        // other than the three handled below ignore the tap.
        var state = IsAboutToBeRevealed(card) ? EMenuChapterItemState.UNLOCKED : card.State;
        if (state is EMenuChapterItemState.LOCKED or EMenuChapterItemState.NONE)
            _chapterLockedScreen.DoShow(chapter);
        else if (state == EMenuChapterItemState.UNLOCKED)
            Play(chapter);
    }

    /// <summary>A chapter that has just unlocked keeps its locked look until the list has scrolled to it.</summary>
    private static bool IsAboutToBeRevealed(IMenuChapterInfoItem card) =>
        card.State is EMenuChapterItemState.LOCKED or EMenuChapterItemState.NONE
        && card.ChapterStateData is { IsUnlocked: true, IsCompleted: false, IsRewardsCollected: false };

    private void Play(IChapterConfig chapter)
    {
        // A second card, tapped while the first one's level loads, would be credited with that level.
        if (_gameController.IsStarting)
            return;

        _chaptersLevelsContainer.SetChapterConfig(chapter);
        _gameController.PlayLevelsContainer(EGameType.CHAPTER, active: true);
    }

    private void SetCurrentItem(IMenuChapterInfoItem card)
    {
        // This order also suits a card that is current already: it ends up marked.
        _currentInfoItem?.SetAsCurrent(false);
        _currentInfoItem = card;
        card.SetAsCurrent(true);
    }

    private void ScrollRectSnapTo(int targetIndex, bool animated, Action callback)
    {
        _scrollRectSnapToTween.SafeKill();
        // Position 1 is the top and 0 the bottom, spread evenly by index: of 5 cards, index 1 is
        // at 0.75 and index 4 at 0. Max keeps a single card from dividing by zero and puts it at
        // 1.
        var position = 1 - (float)targetIndex / Math.Max(1, _createdChaptersItems.Count - 1);
        if (animated)
        {
            _scrollRectSnapToTween =
                Tween.To(this, () => _itemsScrollRect.VerticalNormalizedPosition, ScrollTo, position, ScrollTime).Then(callback);
            return;
        }

        ScrollTo(position);
        callback();
    }

    private void ScrollTo(float position) => _itemsScrollRect.VerticalNormalizedPosition = position;
}
