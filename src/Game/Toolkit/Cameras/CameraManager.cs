namespace Tamsolt.Project.Toolkit;

/// <summary>The cameras by role. The last one to register under a role has it.</summary>
public class CameraManager : AutoCreateSingleton<CameraManager>
{
    private readonly Dictionary<ECameraType, ICameraItem> _cameras = [];

    public void SetCamera(ICameraItem item) => _cameras[item.CameraType] = item;

    public ICameraItem? GetCamera(ECameraType type) => _cameras.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            SetAsDontDestroy();
    }
}
