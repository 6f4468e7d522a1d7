namespace Tamsolt.Project.Levels;

/// <summary>The tuning of play. Delays are seconds of game time.</summary>
public sealed class GameConfigs
{
    public const string Path = "config/game";

    private readonly float _levelsChangeDelay = 2;
    private readonly float _stagesChangeDelay = 1;
    private readonly float _levelsCompleteDelay = 1;
    private readonly float _recognizeFactor = 0.5f;
    private readonly float _scratchGoodFactor = 0.5f;
    private readonly float _scratchBadFactor = 0.5f;
    private readonly bool _isShowHandItem = false;
    private readonly bool _isShowWashItem = false;
    private readonly bool _enableEditableStages = true;
    private readonly bool _canEditPreviousStages = false;

    [Inject(Optional = true)] private readonly GameCheatsViewer? _gameCheatsViewer = null;

    /// <summary>From the last stage's completion to the level's.</summary>
    public float LevelsChangeDelay => _levelsChangeDelay;

    public float StagesChangeDelay => _stagesChangeDelay;

    /// <summary>From the level's completion to its finish screen.</summary>
    public float LevelsCompleteDelay => _levelsCompleteDelay;

    /// <summary>The score that a drawn stroke must reach.</summary>
    public float RecognizeFactor => _recognizeFactor;

    public float ScratchGoodFactor => _scratchGoodFactor;

    public float ScratchBadFactor => _scratchBadFactor;

    public bool GetIsShowHandItem => _isShowHandItem || _gameCheatsViewer is { IsShowHandItem: true };

    public bool GetIsShowWashItem => _isShowWashItem || _gameCheatsViewer is { IsShowWashItem: true };

    public bool GetEnableEditableStages => _enableEditableStages && _gameCheatsViewer is not { IsDisableEditableStages: true };

    public bool GetCanEditPreviousStages => _canEditPreviousStages;

    /// <param name="scratched">The shares of the good and of the bad covers that are gone.</param>
    public bool IsScratchSolved((float Good, float Bad) scratched) =>
        scratched.Good > ScratchGoodFactor && scratched.Bad < ScratchBadFactor;
}
