/*
 * Turns an event and a level's index into the look of one mark. The map screen calls SetItem for
 * its marks each time it shows an event, which also gives them a new random tilt.
 */
namespace Tamsolt.Project.Progression;

/// <summary>A level's mark on the map: a little photo, taped on askew.</summary>
public sealed partial class UIDailyEventMapItem : Component
{
    private Transform _containerRectTransform = null!;
    private Transform _tapeRectTransform = null!;
    private SceneObject[] _completedObjects = [];
    private SceneObject[] _uncompletedObjects = [];
    private SceneObject[] _currentObjects = [];
    private Image _iconImage = null!;
    private Label _levelIndexText = null!;

    public void SetItem(DailyEventItem item, int levelIndex, Sprite? icon)
    {
        // With 3 levels won, indexes 0 to 2 are completed, 3 is current and 4 onwards wait.
        SetState(levelIndex < item.LevelsCompleted, levelIndex == item.LevelsCompleted);
        SetIcon(icon);
        _levelIndexText.SetNumber(levelIndex + 1);
        RandomizeRotation(10);
    }

    private void SetIcon(Sprite? icon) => _iconImage.SetSprite(icon);

    private void SetState(bool completed, bool current)
    {
        _completedObjects.SetObjectsState(completed);
        _uncompletedObjects.SetObjectsState(!completed);
        _currentObjects.SetObjectsState(current);
    }

    /// <summary>
    /// The tape is a child of the photo, so its own tilt comes on top of the photo's.
    /// </summary>
    private void RandomizeRotation(float angle)
    {
        _containerRectTransform.TiltAtRandom(angle);
        _tapeRectTransform.TiltAtRandom(angle);
    }
}
