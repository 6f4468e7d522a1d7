/*
 * Adds a tutorial panel to a stage's images, shown by SetCurrentImage while a tutorial level has
 * no image.
 */
namespace Tamsolt.Project.Levels;

/// <summary>While its level is the tutorial, shows what to draw until it has been drawn.</summary>
public sealed class CompleteTutorialLevelStageImagesController : CompleteLevelStageImagesController
{
    private readonly SceneObject? _tutorialPanel;
    private bool _isTutorialLevel;

    public SceneObject? TutorialPanel { get => _tutorialPanel; init => _tutorialPanel = value; }

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        // Stored first, so that an image set during the base call already meets the new value.
        _isTutorialLevel = isTutorialLevel;
        base.Initialize(isCompletedLevel, isTutorialLevel);
    }

    public override void Restart(bool full)
    {
        base.Restart(full);
        // The base call clears the image, which turns the panel on in a tutorial; this leaves it
        // off until SetActive.
        TutorialPanel?.SetActive(false);
    }

    public override void SetActive(bool value) => TutorialPanel?.SetActive(_isTutorialLevel);

    public override void SetCurrentImage(ILevelStageImageItem? image, bool full)
    {
        base.SetCurrentImage(image, full);
        TutorialPanel?.SetActive(_isTutorialLevel && image is null);
    }
}
