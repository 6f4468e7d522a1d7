namespace Tamsolt.Project.Levels;

/// <summary>
/// Makes a level of an SVG file, as docs/levels.md describes. It runs off the main thread, and the level is dormant.
/// </summary>
public static class LevelLoader
{
    public static void Register(AssetLibrary assets) =>
        assets.Register("svg", file => Load(file.ReadText(), file.Path), unloadable: true);

    /// <exception cref="InvalidDataException">The message names the line and the element at fault.</exception>
    public static BaseLevelItem Load(string text, string path = "")
    {
        var document = LevelDocument.Parse(text, path);
        var root = new SceneObject("Level").Transform.Sized(LevelPage.Size, LevelPage.Size);
        var level = Build(document, root);
        level.Prompt = document.Prompt;
        level.ParseInstances();
        return level;
    }

    /// <summary>A builder adds its kind's level to the root, and below it the stages, images and parts.</summary>
    private static BaseLevelItem Build(LevelDocument document, Transform root) => document.Kind switch
    {
        ELevelType.COLORING => ColoringLevelBuilder.Build(document, root),
        ELevelType.SCRATCH => ScratchLevelBuilder.Build(document, root),
        ELevelType.COMPLETE => CompleteLevelBuilder.Build(document, root),
        ELevelType.VARIANT => VariantLevelBuilder.Build(document, root),
        _ => throw document.Root.Fault("there is no such kind of level."),
    };
}
