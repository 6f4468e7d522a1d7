namespace Tamsolt.Project.Levels;

/// <summary>Builds the groups marked <c>data-state</c>.</summary>
public static class OutcomeBuilder
{
    private static readonly (string, ECompleteLevelStageState)[] s_states =
    [
        ("start", ECompleteLevelStageState.START),
        ("success", ECompleteLevelStageState.SUCCESS),
        ("failed", ECompleteLevelStageState.FAILED),
    ];

    /// <summary>Each group is a set of its own, so that it keeps its place in the drawing order.</summary>
    public static void AddOutcome(this Transform parent, LevelElement group, bool canBeLost)
    {
        var state = group.Choice("state", canBeLost ? s_states : s_states[..^1]);
        var item = parent.AddChild(new CompleteLevelStageStateItems()).Transform
            .AddChild(new CompleteLevelStageStateItem { GetState = state }, state.ToString());
        group.Cut().AddTo(item.Transform).SceneObject.Add<CompleteLevelStageStatePartItem>();
    }
}
