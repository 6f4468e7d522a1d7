/*
 * Loads the chapters and resolves their level names before returning them, so level counts are
 * ready for use.
 */
namespace Tamsolt.Project.Progression;

public sealed class ChaptersConfigs : BaseChaptersConfigs
{
    public static ChaptersConfigs Load(AssetLibrary assets)
    {
        var chapters = assets.LoadConfig<ChaptersConfigs>("config/chapters");
        chapters.ResolveLevels(assets.LoadConfig<LevelsConfigs>(LevelsConfigs.Path));
        return chapters;
    }
}
