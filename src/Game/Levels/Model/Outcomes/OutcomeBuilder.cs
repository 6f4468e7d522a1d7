namespace Tamsolt.Project.Levels;

/// <summary>Builds the groups marked <c>data-state</c>.</summary>
public static class OutcomeBuilder
{
    /// <summary>Each group is a set of its own, so that it keeps its place in the drawing order.</summary>
    public static void AddOutcome(this Transform parent, LevelElement group)
    {
        var state = group.Choice("state",
            ("start", ECompleteLevelStageState.START), ("success", ECompleteLevelStageState.SUCCESS),
            ("failed", ECompleteLevelStageState.FAILED));
        var item = parent.AddChild(new CompleteLevelStageStateItems()).Transform
            .AddChild(new CompleteLevelStageStateItem { GetState = state }, state.ToString());
        group.Cut().AddTo(item.Transform).SceneObject.Add<CompleteLevelStageStatePartItem>();
    }
}
