/*
 * Changes which layers a camera draws and can undo it. The changes go through SetLayerMask, which
 * remembers the mask from before the first one for ResetLayers. Hide keeps a second mask for Show.
 * On creation the item hands itself to CameraManager, where others find it by role.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Registers the camera on its object under a role, and switches its layers.</summary>
public class CameraItem(ECameraType cameraType) : Component, ICameraItem
{
    private readonly ECameraType _cameraType = cameraType;
    private Camera _camera = null!;
    private LayerMask? _defaultCullingMask;
    private LayerMask? _cachedCullingMask;

    public ECameraType CameraType => _cameraType;

    public Camera Camera => _camera;

    public void Hide()
    {
        // Must come before the mask is emptied. A second Hide keeps the first saved mask, so Show
        // does not bring back an empty one.
        SaveCurrentLayerMaskIfNeeded();
        SetLayerMask(LayerMask.Nothing);
    }

    public void Show() => Restore(_cachedCullingMask);

    public void ResetLayers() => Restore(_defaultCullingMask);

    public void HideLayers(int[] layers) => HideLayerMask(LayerMask.Of(layers.Select(layer => (Layer)layer)));

    public void ShowLayer(int[] layers) => ShowLayerMask(LayerMask.Of(layers.Select(layer => (Layer)layer)));

    public void HideLayers(string[] layers) => HideLayerMask(LayerMask.Named(layers));

    public void ShowLayer(string[] layers) => ShowLayerMask(LayerMask.Named(layers));

    /// <summary>
    /// Exclusive or: layers 0111 with mask 0010 give 0101, and the same call again gives 0111. Pass
    /// only layers that are drawn now if they are to be hidden.
    /// </summary>
    public void HideLayerMask(LayerMask mask) => SetLayerMask(Camera.CullingMask ^ mask);

    public void ShowLayerMask(LayerMask mask) => SetLayerMask(Camera.CullingMask | mask);

    protected override void OnAuthoringValidate() => _camera = SceneObject.Get<Camera>() ?? SceneObject.Add<Camera>();

    protected override void OnCreate() => CameraManager.Instance.SetCamera(this);

    private void Restore(LayerMask? saved)
    {
        // Nothing was saved, so there is nothing to undo: Show without Hide, or ResetLayers before
        // any change, leaves the camera alone.
        if (saved is not { } mask)
            return;

        SetLayerMask(mask);
        // Forgotten after ResetLayers too, so a Show that follows does not bring back the mask
        // from before Hide.
        _cachedCullingMask = null;
    }

    /// <summary>
    /// Filled once and then kept, so it stays the mask from before the first change.
    /// </summary>
    private void SaveDefaultLayerMaskIfNeeded() => _defaultCullingMask ??= Camera.CullingMask;

    private void SaveCurrentLayerMaskIfNeeded() => _cachedCullingMask ??= Camera.CullingMask;

    private void SetLayerMask(LayerMask mask)
    {
        SaveDefaultLayerMaskIfNeeded();
        Camera.CullingMask = mask;
    }
}
