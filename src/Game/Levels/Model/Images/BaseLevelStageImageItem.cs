/*
 * Shows, hides and resets one image together with its parts, at once or with the parts growing and
 * shrinking in turn. ParseInstances must run first to collect the parts, then Initialize, which
 * ends in Restart and leaves the image hidden. Animated and instant requests share one sequence
 * and kill it before they start, which drops the earlier callback. The parts keep a scale of their
 * own, so making the image visible is not enough to show it.
 */
namespace Tamsolt.Project.Levels;

/// <summary>
/// One thing in a stage's picture, made of parts. The last request to show or hide it wins; earlier ones never call back.
/// </summary>
public abstract class BaseLevelStageImageItem : LevelObject, ILevelStageImageItem
{
    private const float ShowHideDuration = 0.5f;

    protected bool _isImportant;
    protected BaseLevelStageImagePartItem[] _images = [];

    private readonly string _id = "";
    private int _index;
    private Transform? _containerTransform;
    private Sequence? _showHideSequence;

    public int GetIndex => _index;

    public string GetName { get => _id; init => _id = value; }

    public bool IsImportant { get => _isImportant; init => _isImportant = value; }

    /// <summary>The image's own transform, unless it was given another.</summary>
    public Transform GetContainerTransform { get => _containerTransform ?? Transform; set => _containerTransform = value; }

    /// <summary>Where the parts are looked for, if not below the image itself.</summary>
    public Transform? ItemsRoot { get; set; }

    /// <summary>
    /// Parts on inactive objects are left out, so this has to run before Initialize hides them.
    /// </summary>
    public virtual void ParseInstances() => _images = FindBelow<BaseLevelStageImagePartItem>(ItemsRoot, includeInactive: false);

    public virtual void SetIndex(int stageId, int imageId)
    {
        _index = imageId;
        // For the id sun, stage 2 and image 0, the name ends in _2_0_sun.
        SceneObject.Name = $"{GetType().Name}_{stageId}_{imageId}_{_id}";
    }

    public virtual void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        // The typed view comes first, since an overriding Restart may need it.
        ConvertItems();
        foreach (var part in _images)
            part.Initialize();
        Restart(false);
    }

    public virtual void Restart(bool full)
    {
        _showHideSequence.SafeKill();
        ResetImageContainer();
        SetActive(false);
        SetVisible(false);
        foreach (var part in _images)
            part.Restart();
    }

    public virtual void ResetImageContainer() =>
        (GetContainerTransform.LocalScale, GetContainerTransform.LocalRotation) = (Vector2.One, 0);

    public virtual void SetActive(bool value)
    {
        foreach (var part in _images)
            part.SetActive(value);
    }

    /// <summary>
    /// Switches the objects only: a part hidden by SetShown keeps scale 0 and stays unseen until it
    /// is shown itself.
    /// </summary>
    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        foreach (var part in _images)
            part.SetVisible(value);
    }

    public virtual void Show(bool animated, Action? callback)
    {
        if (animated)
        {
            DoShow(ShowHideDuration, callback);
            return;
        }

        // Without animation the callback runs before this method returns.
        Show();
        callback?.Invoke();
    }

    public virtual void Hide(bool animated, Action? callback)
    {
        if (animated)
        {
            DoHide(ShowHideDuration, callback);
            return;
        }

        Hide();
        callback?.Invoke();
    }

    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    public virtual void DoShow(float duration, Action? callback)
    {
        _showHideSequence.SafeKill();
        SetVisible(true);
        _showHideSequence = new Sequence(this).ShowParts(_images, duration, inTurn: true).Then(callback);
    }

    public virtual void DoHide(float duration, Action? callback)
    {
        _showHideSequence.SafeKill();
        SetActive(true);
        // The image is switched off only when the shrinking has ended. A killed sequence never
        // gets there, so an old hide can't undo a newer show.
        _showHideSequence = new Sequence(this).HideParts(_images, duration, inTurn: true).Then(() =>
        {
            SetVisible(false);
            callback?.Invoke();
        });
    }

    /// <summary>Builds a kind's typed view of the parts.</summary>
    protected virtual void ConvertItems() { }

    private void SetShown(bool value)
    {
        _showHideSequence.SafeKill();
        SetActive(value);
        SetVisible(value);
        foreach (var part in _images)
            part.SetShown(value);
    }
}
