/*
 * Shows its parts at once when the given state equals its own and hides them otherwise; without an
 * assigned state it matches NONE.
 */
namespace Tamsolt.Project.Levels;

/// <summary>Parts that show in one state only.</summary>
public sealed class CompleteLevelStageStateItem : BaseLevelStagePartItemsContainer
{
    public ECompleteLevelStageState GetState { get; init; }

    public void SetState(ECompleteLevelStageState state)
    {
        SetActive(state == GetState);
        if (state == GetState)
            Show();
        else
            Hide();
    }
}
