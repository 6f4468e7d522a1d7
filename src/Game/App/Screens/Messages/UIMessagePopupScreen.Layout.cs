namespace Tamsolt.Project.App;

public sealed partial class UIMessagePopupScreen
{
    protected override void BuildLayout()
    {
        _messageText = Transform.Toast();
        var plate = _messageText.Transform.Parent!;
        plate.SceneObject.Get<Image>()!.RaycastTarget = true;
        _closeButton = plate.SceneObject.Add<Button>();

        Fades();
        Pops(plate);
    }
}
