/*
 * Keeps a stage's shadows in step with its images. Initialize, Restart and ParseInstances pass to
 * the shadows as well as to the base, and the choice of an image decides whether the shadows are
 * seen.
 */
namespace Tamsolt.Project.Levels;

/// <summary>The shapes of a variant stage, and their shadows on the picture until one is drawn.</summary>
public sealed class VariantLevelStageImagesController : BaseEditableLevelStageImagesController
{
    private const float ShadowsGrowTime = 1;

    private readonly LevelStageShadowImages? _shadowsImages;

    public LevelStageShadowImages ShadowsImages { init => _shadowsImages = value; }

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        _shadowsImages?.Initialize();
        // Shadows exist for all the shapes of the stage, so those of shapes not on offer are
        // switched off here.
        foreach (var image in _recognizeItems.OfType<VariantLevelStageImageItem>())
            image.Shadow.SceneObject.SetActive(_currentItems.Contains(image));
    }

    public override void Restart(bool full)
    {
        _shadowsImages?.Restart(full: false);
        base.Restart(full);
    }

    /// <summary>
    /// Switches the shadows alone, as there is no base call.
    /// </summary>
    public override void SetActive(bool value) => _shadowsImages?.SetActive(value);

    public override void SetCurrentImage(ILevelStageImageItem? image, bool full)
    {
        base.SetCurrentImage(image, full);
        // A chosen image removes the shadows. Without one, a full change grows them in over one
        // second, and any other change brings them back without that time.
        if (image is not null)
            _shadowsImages?.SetVisible(false);
        else if (full)
            _shadowsImages?.DoShow(ShadowsGrowTime, null);
        else
            _shadowsImages?.Show();
    }

    /// <summary>The hint pictures of the images on offer, by their ids.</summary>
    public OrderedDictionary<string, Sprite?> GetHintsItems() =>
        new(_currentItems.OfType<VariantLevelStageImageItem>()
            .Select(image => KeyValuePair.Create(image.GetName, image.GetHintSprite)));

    public override void ParseInstances()
    {
        base.ParseInstances();
        _shadowsImages?.ParseInstances();
    }
}
