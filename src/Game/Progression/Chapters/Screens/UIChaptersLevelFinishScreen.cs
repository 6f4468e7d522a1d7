namespace Tamsolt.Project.Progression;

/// <summary>Sends a new player home after the very first level, to see what else there is.</summary>
public sealed class UIChaptersLevelFinishScreen : UISimpleLevelFinishScreen
{
    [Inject] private readonly IChaptersLevelsContainer _chaptersLevelsContainer = null!;

    protected override bool StartNextLevel(bool activate) =>
        _chaptersLevelsContainer is { CurrentChapterConfig.ChapterIndex: 0, CurrentChapterStateData.CurrentLevelIndex: 1 }
            ? _gameController.PlayLevelsContainer(EGameType.NONE, active: false)
            : base.StartNextLevel(activate);
}
