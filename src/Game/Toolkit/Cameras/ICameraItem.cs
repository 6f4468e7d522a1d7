namespace Tamsolt.Project.Toolkit;

public interface ICameraItem
{
    ECameraType CameraType { get; }

    Camera Camera { get; }

    /// <summary>Draws nothing until <see cref="Show"/>.</summary>
    void Hide();

    void Show();

    /// <summary>Goes back to the authored layers.</summary>
    void ResetLayers();

    void HideLayers(int[] layers);

    void ShowLayer(int[] layers);

    void HideLayers(string[] layers);

    void ShowLayer(string[] layers);

    /// <summary>Like the other forms of hiding, this flips the layers: one that was hidden comes back.</summary>
    void HideLayerMask(LayerMask mask);

    void ShowLayerMask(LayerMask mask);
}
