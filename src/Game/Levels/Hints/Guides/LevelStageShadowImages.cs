namespace Tamsolt.Project.Levels;

/// <summary>The hints or shadows of a stage.</summary>
public sealed class LevelStageShadowImages : BaseLevelStagePartItemsContainer
{
    private const float HintTime = 0.5f;

    protected override bool IsStaggered => true;

    /// <summary>Lights the parts up and shows them, or does the opposite.</summary>
    public void SetHinting(bool value, bool animated)
    {
        SetActive(value);
        if (animated && value)
            DoShow(HintTime, null);
        else if (animated)
            DoHide(HintTime, null);
        else if (value)
            Show();
        else
            Hide();
    }
}
