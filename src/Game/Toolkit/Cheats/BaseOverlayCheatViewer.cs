namespace Tamsolt.Project.Toolkit;

/// <summary>A section with one button, for an overlay that it keeps for the whole run.</summary>
public abstract class BaseOverlayCheatViewer<T>(string title, string resourcePath, string buttonText)
    : BaseCheatsView(ECheatTab.APP, title), IInitializable where T : Component
{
    private T? _overlay;

    public void Initialize()
    {
        _overlay = Runtime.Current.Assets.Create<T>(resourcePath);
        if (_overlay is not null)
            Runtime.Current.Scenes.DontDestroy(_overlay.SceneObject);
    }

    protected abstract void OnClick(T overlay);

    protected override void DrawCheats()
    {
        using var box = new VerticalLayout(Gui.Box);
        if (Gui.Button(buttonText) && _overlay.Exists())
            OnClick(_overlay);
    }
}
