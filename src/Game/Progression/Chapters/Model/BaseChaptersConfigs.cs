/*
 * Holds all chapters in config order and finds them by id or index. Both lookups call Initialize
 * first, so chapters are numbered before anyone receives one. ResolveLevels has to come earlier
 * still, since numbering happens only once and would miss levels added later.
 */
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Progression;

public abstract class BaseChaptersConfigs : IChaptersConfigs, IInitializable
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    private readonly ChapterConfig[] _chaptersConfigs = [];

    [JsonIgnore] private bool _isInitialized;

    public int ChaptersCount => _chaptersConfigs.Length;

    /// <summary>
    /// Read from the remote config on each access, so a changed value takes effect without
    /// reloading the chapters.
    /// </summary>
    public int game_chapters_complete_rewards_ads_factor =>
        _remoteConfigController.GetInt(ERemoteConfigKey.game_chapters_complete_rewards_ads_factor);

    /// <param name="catalog">A copy of the main list that nothing else uses, since the chapters renumber its entries.</param>
    public void ResolveLevels(ILevelsConfigs catalog)
    {
        foreach (var chapter in _chaptersConfigs)
            chapter.ResolveLevels(catalog);
    }

    public void Initialize()
    {
        if (!_isInitialized)
            InitializeConfigs();
    }

    /// <summary>
    /// Gives null for a missing id or one that no chapter has, which lets callers fall back with
    /// ??.
    /// </summary>
    public IChapterConfig? GetChapterConfig(string? id)
    {
        Initialize();
        return string.IsNullOrEmpty(id) ? null : Array.Find(_chaptersConfigs, chapter => chapter.ChapterId == id);
    }

    /// <summary>
    /// An index outside the list gives null instead of throwing.
    /// </summary>
    public IChapterConfig? GetChapterConfig(int index)
    {
        Initialize();
        return _chaptersConfigs.ElementAtOrDefault(index);
    }

    private void InitializeConfigs()
    {
        foreach (var (index, chapter) in _chaptersConfigs.Index())
            chapter.Initialize(index);
        _isInitialized = true;
    }
}
