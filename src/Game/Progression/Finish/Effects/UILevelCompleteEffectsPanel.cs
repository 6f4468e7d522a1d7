/*
 * Listens to one score panel and answers a jump with an icon taken from a pool. Three hidden
 * templates of different sizes feed the pools, which are created at the first jump, and each icon
 * goes back when its flight ends.
 */
namespace Tamsolt.Project.Progression;

/// <summary>Lets an icon rise through its rectangle at most jumps of a score.</summary>
public sealed class UILevelCompleteEffectsPanel(UILevelCompleteScorePanel scorePanel) : Component
{
    private const float Chance = 0.6f;
    private const float RiseTime = 1.5f;

    private readonly UILevelCompleteScorePanel _scorePanel = scorePanel;
    private UILevelCompleteEffectItem[] _baseItems = [];
    private RandomItemPools<UILevelCompleteEffectItem>? _itemsPoolManagers;

    protected override void BuildLayout() => _baseItems = [Template(64), Template(84), Template(108)];

    protected override void OnCreate() => _scorePanel.onIncValue += OnIncValue;

    private UILevelCompleteEffectItem Template(float size)
    {
        var template = Transform.Icon(_scorePanel.Icon, size).SceneObject;
        template.SetActive(false);
        return template.Add<UILevelCompleteEffectItem>();
    }

    private void OnIncValue(int deltaValue)
    {
        var pools = _itemsPoolManagers ??= new(_baseItems, Transform);
        // A draw above 0.6 shows nothing, and neither does a pool that yields no item.
        if (Rng.Value > Chance || pools.CreateItem() is not var (index, item))
            return;

        var start = GetRandomPosition();
        // The index must travel with the item, so that it returns to the pool it came from.
        item.Show(start, start + Transform.Size * Vector2.UnitY, RiseTime, () => pools.SetItem(index, item));
    }

    /// <summary>In the lowest sixth.</summary>
    private Vector2 GetRandomPosition() => Transform.Size * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-1 / 2f, -1 / 3f));
}
