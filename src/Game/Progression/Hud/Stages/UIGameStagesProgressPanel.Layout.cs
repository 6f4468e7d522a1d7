/*
 * Builds the row and one inactive star in it, the template that SetStagesCount hands to its pool.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIGameStagesProgressPanel
{
    protected override void BuildLayout()
    {
        _starsRoot = Transform.Row(spacing: 8).At(Anchor.Top, 0, Theme.TopBarY - 104);
        _baseStarItem = _starsRoot.AddChild(new UIGameStagesProgressItem());
        _baseStarItem.SceneObject.SetActive(false);
        Fades(hide: 0.4f);
    }
}
