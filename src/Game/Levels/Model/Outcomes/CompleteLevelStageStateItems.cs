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
