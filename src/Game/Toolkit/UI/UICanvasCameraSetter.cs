namespace Tamsolt.Project.Toolkit;

/// <summary>Gives the canvas on its object a camera from the registry. Without one the canvas is an overlay.</summary>
public sealed class UICanvasCameraSetter(ECameraType cameraType) : Component
{
    private readonly ECameraType _cameraType = cameraType;
    private Canvas? _canvas;

    protected override void OnAuthoringValidate() => _canvas = SceneObject.Get<Canvas>();

    protected override void OnCreate() => _canvas?.Camera = CameraManager.Instance.GetCamera(_cameraType)?.Camera;
}
