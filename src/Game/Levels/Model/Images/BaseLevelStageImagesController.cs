/*
 * Holds a stage's images, passes indexing, initializing and restarting on to them, and finds them
 * by name. ParseInstances fills the array in drawing order, and Initialize then builds the name
 * lookup from GetImageItems, so a lookup before that finds nothing. SetActive and SetConfigs do
 * nothing here.
 */
namespace Tamsolt.Project.Levels;

/// <summary>The images of one stage.</summary>
public abstract class BaseLevelStageImagesController : LevelObject, ILevelStageImagesController
{
    protected BaseLevelStageImageItem[] _items = [];

    private readonly Dictionary<string, ILevelStageImageItem> _imageItems = [];

    /// <summary>Where the images are looked for, if not below the controller itself.</summary>
    public Transform? ItemsRoot { get; init; }

    public int GetItemsCount => _items.Length;

    public virtual void ParseInstances()
    {
        // Unlike parts, images are found even when inactive, as a restart switches them off.
        _items = FindBelow<BaseLevelStageImageItem>(ItemsRoot, includeInactive: true);
        foreach (var item in _items)
            item.ParseInstances();
    }

    public virtual void SetIndex(int value)
    {
        for (var i = 0; i < _items.Length; i++)
            _items[i].SetIndex(value, i);
    }

    public virtual void SetConfigs(GameConfigs gameConfigs, ILevelsConfigs levelsConfigs, ILevelConfig levelConfig) { }

    public virtual void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        ConvertItems();
        foreach (var item in _items)
            item.Initialize(isCompletedLevel, isTutorialLevel);
        Restart(false);
        CreateImagesDictionary();
    }

    public virtual void Restart(bool full)
    {
        foreach (var item in _items)
            item.Restart(full);
    }

    public virtual void SetActive(bool value) { }

    public ILevelStageImageItem? GetImageItem(string id) => _imageItems.GetValueOrDefault(id);

    /// <summary>
    /// This is the controller's own array, so a caller that writes to it changes the controller.
    /// </summary>
    public virtual ILevelStageImageItem[] GetImageItems() => _items;

    public bool HasImageItem(string gestureId) => _imageItems.ContainsKey(gestureId);

    /// <summary>Builds a kind's typed view of the images.</summary>
    protected virtual void ConvertItems() { }

    private void CreateImagesDictionary()
    {
        _imageItems.Clear();
        // When two images share a name, the later one in the array wins.
        foreach (var item in GetImageItems())
            _imageItems[item.GetName] = item;
    }
}
