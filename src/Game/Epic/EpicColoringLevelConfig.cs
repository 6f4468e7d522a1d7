namespace Tamsolt.Project.Epic;

public sealed class EpicColoringLevelConfig : LevelConfig
{
    private readonly string _title = "";
    private readonly int _rewardsScore = 0;
    private readonly string _iconSprite = "";

    public string GetTitle => _title;

    /// <summary>The stars for finishing the picture; 0 leaves it the score of any other level.</summary>
    public int GetRewardsScore => _rewardsScore;

    public Sprite? GetIconSprite => AuthoredSprite.Load(_iconSprite);
}
