/*
 * Shows one chapter as a card: its banners, unlock threshold, progress bar and the panel for its
 * state. SetChapterStateData stores the chapter's state, then applies the config, the level index
 * and the state panel, either at once or when the bounce animation sends its INVOKE event. The
 * banners are chosen from the stored state, so that state has to be in place before the config is
 * applied. A tap leaves through onItemButtonClick, with the card itself as the argument.
 */
namespace Tamsolt.Project.Progression;

/// <summary>A chapter's card in the home screen's list.</summary>
public sealed partial class UIMenuChapterInfoItem : UIBaseChapterInfoItem, IMenuChapterInfoItem
{
    /// <summary>
    /// Play takes this name, and OnAnimatorCallbacksInvoke compares the two below with what the
    /// animator sends, so all three must match the animation's own names.
    /// </summary>
    private const string BounceState = "Bounce";
    private const string InvokeEvent = "INVOKE";
    private const string FinishEvent = "FINISH";

    private Shine _bannerShiny = null!;
    private Image _inactiveChapterBannerImage = null!;
    private Button _itemButton = null!;
    private UIMenuChapterItemStatePanel[] _statesPanels = [];
    private Label _unlockLevelIndexText = null!;
    private Label _currentLevelIndexText = null!;
    private Label _levelsCountText = null!;
    private Slider _progressSlider = null!;
    private Animator _containerAnimator = null!;
    private AnimatorCallbacksInvoker _containerAnimatorCallbacksInvoker = null!;
    /// <summary>
    /// What the bounce does at its INVOKE event. The next bounce replaces it.
    /// </summary>
    private Action? _currentAnimationInvokeCallback;

    public event Action<IMenuChapterInfoItem>? onItemButtonClick;

    public IChapterStateData? ChapterStateData { get; private set; }

    public EMenuChapterItemState State { get; private set; }

    public Transform CardRect => Transform;

    /// <summary>Whether a tap on the card counts.</summary>
    public bool Interactable
    {
        get => _itemButton.Interactable;
        set => _itemButton.Interactable = value;
    }

    /// <summary>
    /// Without a state the card goes to NONE at once and the config is not applied, so the banners
    /// and level count stay as they were. When animated, only ChapterStateData changes now; the
    /// rest waits for the INVOKE event, and reads the state object as it is by then.
    /// </summary>
    public void SetChapterStateData(IChapterConfig config, IChapterStateData? state, bool animated, Action? callback = null)
    {
        ChapterStateData = state;
        if (state is null)
        {
            SetChapterState(EMenuChapterItemState.NONE, animated: false, callback);
            SetCurrentLevelIndex(0);
        }
        else if (animated)
        {
            PlayBounceAnimation(Apply);
        }
        else
        {
            Apply();
        }

        void Apply()
        {
            // The config goes first because it sets the slider's maximum, against which the level
            // index is then placed: with 10 levels and index 4, the slider stands at 4 of 10 and
            // the text reads 5.
            SetChapterConfig(config);
            SetCurrentLevelIndex(state.CurrentLevelIndex);
            SetChapterState(GetChapterItemState(config, state), animated, callback);
        }
    }

    public override void SetChapterConfig(IChapterConfig? config)
    {
        base.SetChapterConfig(config);
        SetUnlockLevelIndex(config?.UnlockLevelIndex ?? 0);
        SetChapterLevelsConfig(config);
    }

    public void SetAsCurrent(bool state)
    {
        if (state)
            _bannerShiny.Play();
        else
            _bannerShiny.Stop();
    }

    protected override void OnFirstFrame()
    {
        _itemButton.onClick += OnItemButtonClick;
        _containerAnimatorCallbacksInvoker.onStringCallback += OnAnimatorCallbacksInvoke;
    }

    /// <summary>
    /// One banner is shown and the other hidden. A missing state fails the pattern, so it counts as
    /// locked.
    /// </summary>
    protected override void SetChapterBannersConfig(IChapterBannersConfig? banners)
    {
        var isUnlocked = ChapterStateData is { IsUnlocked: true };
        _chapterBannerImage.SetSprite(banners?.UnlockedBannerSprite, isUnlocked);
        SetInactiveChapterBannerSprite(banners?.LockedBannerSprite, !isUnlocked);
    }

    /// <summary>
    /// The first match wins: a chapter without levels is UNAVAILABLE whatever its progress, and
    /// completion is tested before the unlock, since a finished chapter can carry both flags.
    /// </summary>
    private static EMenuChapterItemState GetChapterItemState(IChapterConfig config, IChapterStateData state) => state switch
    {
        _ when !config.IsAvailable => EMenuChapterItemState.UNAVAILABLE,
        { IsCompleted: true } or { IsRewardsCollected: true } => EMenuChapterItemState.COMPLETED,
        { IsUnlocked: true } => EMenuChapterItemState.UNLOCKED,
        _ => EMenuChapterItemState.LOCKED,
    };

    private void SetInactiveChapterBannerSprite(Sprite? sprite, bool isShown) =>
        _inactiveChapterBannerImage.SetSprite(sprite, isShown);

    private void SetUnlockLevelIndex(int value) => _unlockLevelIndexText.SetNumber(value);

    private void SetChapterLevelsConfig(IChapterLevelsConfigs? levels) => SetLevelsCount(levels?.LevelsCount ?? 0);

    private void SetLevelsCount(int count)
    {
        _levelsCountText.SetNumber(count);
        _progressSlider.MaxValue = count;
    }

    private void SetCurrentLevelIndex(int index)
    {
        _currentLevelIndexText.SetNumber(index + 1);
        _progressSlider.Value = index;
    }

    private void SetChapterState(EMenuChapterItemState state, bool animated, Action? callback)
    {
        State = state;
        // Touches only the new state's panel and those still active. Going from LOCKED to UNLOCKED
        // hides one panel, shows the other and leaves the rest alone.
        Callbacks.WhenAll(
            _statesPanels.Where(panel => panel.ItemState == state || panel.IsActive),
            (panel, done) => panel.SetActive(panel.ItemState == state, animated, done),
            callback);
    }

    private void OnItemButtonClick() => onItemButtonClick?.Invoke(this);

    private void PlayBounceAnimation(Action callback)
    {
        _currentAnimationInvokeCallback = callback;
        // OnAnimationFinish switches the animator off after a bounce, so it must be on again
        // before Play.
        _containerAnimator.Enabled = true;
        _containerAnimator.Play(BounceState);
    }

    private void OnAnimatorCallbacksInvoke(string param)
    {
        if (param == InvokeEvent)
            OnAnimationInvoke();
        else if (param == FinishEvent)
            OnAnimationFinish();
    }

    private void OnAnimationInvoke() => _currentAnimationInvokeCallback?.Invoke();

    private void OnAnimationFinish() => _containerAnimator.Enabled = false;
}
