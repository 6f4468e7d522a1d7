/*
 * Adds the edit step to a level. SetEditableMode goes down to the stages and is then announced,
 * while touches on images come up from the stages and are passed on. The edit screen's onAccept
 * ends the mode. Listeners must subscribe after Initialize, which clears both events.
 */
namespace Tamsolt.Project.Levels;

public abstract class BaseEditableLevelItem : BaseRecognizeLevelItem, IEditableLevelItem, IUILevelItem
{
    [Inject] private readonly UILevelImageEditScreen _levelImageEditScreen = null!;

    public event Action<IEditableLevelItem, bool>? onEditMode;
    public event Action<IEditableLevelStageItem, IEditableLevelStageImageItem>? onEditImageClick;

    public bool IsEditableMode { get; private set; }

    public Transform RectTransform => Transform;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        (onEditMode, onEditImageClick) = (null, null);
        // Has to follow the stages' own Initialize, which clears this event.
        foreach (var stage in _stages.OfType<IEditableLevelStageItem>())
            stage.onEditImageClick += OnEditImageClick;
        // Removing first keeps a single subscription if the level is initialized again.
        _levelImageEditScreen.onAccept -= OnEditScreenAccept;
        _levelImageEditScreen.onAccept += OnEditScreenAccept;
    }

    public override void Restart(bool full)
    {
        // Set directly, so this line raises no onEditMode.
        IsEditableMode = false;
        base.Restart(full);
    }

    /// <summary>Only the stages that are complete have something to edit.</summary>
    public void SetEditableMode(bool value)
    {
        foreach (var stage in _stages.OfType<IEditableLevelStageItem>())
            stage.SetEditableMode(value && stage.IsComplete);
        // Set before the event, so that listeners read the new mode.
        IsEditableMode = value;
        onEditMode?.Invoke(this, value);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // The screen may already be gone when the level is torn down.
        if (_levelImageEditScreen.Exists())
            _levelImageEditScreen.onAccept -= OnEditScreenAccept;
    }

    private void OnEditScreenAccept() => SetEditableMode(false);

    private void OnEditImageClick(IEditableLevelStageItem stage, IEditableLevelStageImageItem image)
    {
        if (IsEditableMode)
            onEditImageClick?.Invoke(stage, image);
    }
}
