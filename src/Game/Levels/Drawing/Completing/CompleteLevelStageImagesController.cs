/*
 * Ties a stage's answers to its hint and outcome pictures. ParseInstances gathers the pictures,
 * and SetCurrentImage switches them whenever an image is set or cleared. HasImageItem accepts a
 * recognized stroke only if the mean of its points falls inside the container of the image that
 * the pattern names. SetConfigs has to run before Initialize, because the choice of answers reads
 * the setting it stores.
 */
using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>The answers of a completing stage, with its hint and its outcome pictures.</summary>
public class CompleteLevelStageImagesController : BaseRecognizeLevelStageImagesController
{
    private readonly LevelStageShadowImages? _hintImages;
    private CompleteLevelStageStateItems[] _stateItems = [];
    private bool _isEnableFailedItems;

    public LevelStageShadowImages HintImages { init => _hintImages = value; }

    public override void SetConfigs(GameConfigs gameConfigs, ILevelsConfigs levelsConfigs, ILevelConfig levelConfig) =>
        _isEnableFailedItems = levelsConfigs.IsEnableFailedItems;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        InitializeHints();
        InitializeStates();
        base.Initialize(isCompletedLevel, isTutorialLevel);
    }

    public override void Restart(bool full)
    {
        // Clears the current image, which already sends the pictures to START through
        // SetCurrentImage; their own restart follows.
        base.Restart(full);
        RestartHints();
        RestartStates();
    }

    public override void SetCurrentImage(ILevelStageImageItem? image, bool full)
    {
        base.SetCurrentImage(image, full);
        // Clearing the image leaves the hint alone; only a drawn answer makes it pointless.
        if (image is not null)
            HideHint(animated: false);
        SetState(image switch
        {
            null => ECompleteLevelStageState.START,
            { IsImportant: true } => ECompleteLevelStageState.SUCCESS,
            _ => ECompleteLevelStageState.FAILED,
        });
    }

    /// <summary>
    /// The right shape counts only in the right place: the middle of the last stroke must lie in the image's area.
    /// </summary>
    public override bool HasImageItem(GestureData data, RecognitionResult result) =>
        result.gesture is { } pattern
        && GetImageItem(pattern.id) is CompleteLevelStageImageItem image
        && data.LastLine?.points is { Count: > 0 } points
        && image.RectangleContainsScreenPoint(points.Aggregate(Vector2.Add) / points.Count);

    public void ShowHint(bool animated) => _hintImages?.SetHinting(true, animated);

    public void HideHint(bool animated) => _hintImages?.SetHinting(false, animated);

    public override void ParseInstances()
    {
        base.ParseInstances();
        ParseHints();
        ParseStates();
    }

    /// <summary>
    /// A tutorial, or a game without failed items, offers just the first important image, so no
    /// wrong answer can be recognized. If no image is important, all are offered even then. Replays
    /// get no special treatment, unlike in the base.
    /// </summary>
    protected override BaseRecognizeLevelStageImageItem[] GenerateCurrentItems(bool isCompletedLevel, bool isTutorialLevel) =>
        (isTutorialLevel || !_isEnableFailedItems) && Array.Find(_recognizeItems, image => image.IsImportant) is { } right
            ? [right]
            : _recognizeItems;

    private void ParseHints() => _hintImages?.ParseInstances();

    /// <summary>
    /// Takes the pictures below this controller. CompleteLevelItem takes those outside any stage,
    /// so the two don't drive the same picture.
    /// </summary>
    private void ParseStates() => _stateItems = SceneObject.GetInChildren<CompleteLevelStageStateItems>().ParseAll();

    private void InitializeHints() => _hintImages?.Initialize();

    private void InitializeStates() => _stateItems.InitializeAll();

    private void RestartHints() => _hintImages?.Restart(full: false);

    private void RestartStates() => _stateItems.RestartAll();

    private void SetState(ECompleteLevelStageState state) => _stateItems.SetStateAll(state);
}
