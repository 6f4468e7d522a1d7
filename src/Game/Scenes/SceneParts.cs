namespace Tamsolt.Project.Scenes;

/// <summary>What every scene is built on.</summary>
public static class SceneParts
{
    public static Camera AddCamera(this Scene scene, ECameraType role, Camera camera)
    {
        scene.Add(new SceneObject($"{role} camera")).Add(camera).SceneObject.Add(new CameraItem(role));
        return camera;
    }

    /// <summary>Adds the UI camera and the canvas that it shows.</summary>
    public static Transform AddCanvas(this Scene scene)
    {
        var camera = scene.AddCamera(ECameraType.UI, new Camera { BackgroundColor = Theme.Paper });
        return scene.Add(new SceneObject("Canvas") { Layer = Layer.UI }).Add(new Canvas { Camera = camera }).Transform;
    }

    /// <summary>A child that fills its parent, for screens that the debug menu can hide together.</summary>
    public static Transform AddLayer(this Transform parent, string name, Layer layer)
    {
        var group = parent.AddChild(name).Stretch();
        group.SceneObject.Layer = layer;
        return group;
    }

    /// <summary>One warm-up step for each drawing.</summary>
    public static IEnumerable<Action> Preload(this AssetLibrary assets, IEnumerable<string> paths) =>
        paths.Select(path => new Action(() => assets.Load<Sprite>(path)));
}
