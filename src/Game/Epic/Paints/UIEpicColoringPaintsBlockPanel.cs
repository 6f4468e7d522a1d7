namespace Tamsolt.Project.Epic;

/// <summary>An invisible sheet that takes the taps meant for the picture.</summary>
public sealed class UIEpicColoringPaintsBlockPanel : UIBaseScreen
{
    private Button _button = null!;

    public event Action? onClick;

    protected override void BuildLayout() => _button = Transform.Blocker().SceneObject.Add<Button>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.onClick += OnButtonClick;
    }

    private void OnButtonClick() => onClick?.Invoke();
}
