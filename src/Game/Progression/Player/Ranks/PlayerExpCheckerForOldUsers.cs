namespace Tamsolt.Project.Progression;

/// <summary>Grants the experience for levels that were finished before there was any to earn.</summary>
public class PlayerExpCheckerForOldUsers : IInitializable
{
    [Inject] private readonly GameProgressController _gameProgressController = null!;
    [Inject] private readonly IPlayerExpLevelsController _playerExpLevelsController = null!;

    public void Initialize() => CheckCompletedLevels();

    private void CheckCompletedLevels()
    {
        var finished = _gameProgressController.GetCompletedLevels(EGameType.NONE);
        if (finished > 0 && _playerExpLevelsController.GetExpCurrent == 0)
            _playerExpLevelsController.IncExpByLevels(finished);
    }
}
