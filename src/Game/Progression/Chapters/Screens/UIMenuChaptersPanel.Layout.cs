/*
 * Builds the vertical scroll list and the card template. The template stays inactive, as it is
 * only the model from which the pool makes the visible cards.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIMenuChaptersPanel
{
    protected override void BuildLayout()
    {
        _itemsScrollRect = Transform.AddChild(new ScrollView());
        _itemsRootTransform = _itemsScrollRect.Content;
        _itemsRootTransform.SceneObject.Add(new Stack { IsVertical = true, Spacing = 48, Padding = 72, FitsContent = true });
        _chapterTemplateItem = _itemsRootTransform.AddChild(new UIMenuChapterInfoItem());
        _chapterTemplateItem.SceneObject.SetActive(false);
    }
}
