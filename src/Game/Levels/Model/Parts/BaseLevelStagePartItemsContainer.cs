/*
 * Collects the parts below its object and shows, hides and restarts them as one, at once or
 * animated through PartSequences. ParseInstances has to run before Initialize, which restarts the
 * container and leaves it hidden. Animated and instant calls share one sequence and kill it first,
 * so a replaced request never calls back.
 */
namespace Tamsolt.Project.Levels;

/// <summary>
/// Parts that are shown and hidden together, such as a hint or an outcome. It finds them in <see cref="ParseInstances"/>.
/// </summary>
public abstract class BaseLevelStagePartItemsContainer : LevelObject, ILevelStagePartItemsContainer
{
    protected BaseLevelStageImagePartItem[] _items = [];

    private Sequence? _showHideSequence;

    /// <summary>Whether the parts grow and shrink one after the other instead of together.</summary>
    protected virtual bool IsStaggered => false;

    /// <summary>
    /// Parts that are already inactive are not found.
    /// </summary>
    public virtual void ParseInstances() => _items = FindBelow<BaseLevelStageImagePartItem>(Transform, includeInactive: false);

    public virtual void Initialize()
    {
        foreach (var part in _items)
            part.Initialize();
        Restart(false);
    }

    public virtual void Restart(bool full)
    {
        foreach (var part in _items)
            part.Restart();
        // Hide also kills a running sequence, whose end would otherwise call back after the
        // restart.
        Hide();
        SetActive(false);
    }

    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        foreach (var part in _items)
            part.SetVisible(value);
    }

    public virtual void SetActive(bool value)
    {
        foreach (var part in _items)
            part.SetActive(value);
    }

    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    public virtual void DoShow(float duration, Action? callback) =>
        BeginSequence().ShowParts(_items, duration, IsStaggered).Then(callback);

    public virtual void DoHide(float duration, Action? callback) =>
        BeginSequence().HideParts(_items, duration, IsStaggered).Then(() =>
        {
            SetVisible(false);
            callback?.Invoke();
        });

    private Sequence BeginSequence()
    {
        _showHideSequence.SafeKill();
        // A hide needs this too: shrinking parts have to be switched on to be seen, while parts at
        // scale 0 still don't show.
        SetVisible(true);
        return _showHideSequence = new Sequence(this);
    }

    private void SetShown(bool value)
    {
        _showHideSequence.SafeKill();
        SetVisible(value);
        foreach (var part in _items)
            part.SetShown(value);
    }
}
