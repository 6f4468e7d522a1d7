namespace Tamsolt.Project.Levels;

/// <summary>Outcome pictures: how a stage or a level looks at the start, when won and when lost.</summary>
public sealed class CompleteLevelStageStateItems : Component
{
    private CompleteLevelStageStateItem[] _items = [];

    public void ParseInstances()
    {
        _items = [.. SceneObject.GetInChildren<CompleteLevelStageStateItem>()];
        foreach (var item in _items)
            item.ParseInstances();
    }

    public void Initialize()
    {
        foreach (var item in _items)
            item.Initialize();
        Restart();
    }

    public void Restart()
    {
        foreach (var item in _items)
            item.Restart(full: false);
        SetState(ECompleteLevelStageState.START);
    }

    public void SetState(ECompleteLevelStageState value)
    {
        foreach (var item in _items)
            item.SetState(value);
    }
}

/// <summary>What a level, a stage or its pictures do with all their outcome sets at once.</summary>
public static class CompleteLevelStageStateItemsExtensions
{
    /// <summary>Takes the sets found, each parsed.</summary>
    public static CompleteLevelStageStateItems[] ParseAll(this IEnumerable<CompleteLevelStageStateItems> found)
    {
        CompleteLevelStageStateItems[] sets = [.. found];
        foreach (var states in sets)
            states.ParseInstances();
        return sets;
    }

    public static void InitializeAll(this CompleteLevelStageStateItems[] sets)
    {
        foreach (var states in sets)
            states.Initialize();
    }

    public static void RestartAll(this CompleteLevelStageStateItems[] sets)
    {
        foreach (var states in sets)
            states.Restart();
    }

    public static void SetStateAll(this CompleteLevelStageStateItems[] sets, ECompleteLevelStageState state)
    {
        foreach (var states in sets)
            states.SetState(state);
    }
}
