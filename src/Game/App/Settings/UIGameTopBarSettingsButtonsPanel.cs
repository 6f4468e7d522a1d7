namespace Tamsolt.Project.App;

/// <summary>The tray under the settings gear. It serves the settings buttons that were built below its object.</summary>
public sealed class UIGameTopBarSettingsButtonsPanel : UIBaseScreen
{
    private BaseUITopBarSettingsButton[] _settingsButtons = [];

    public bool HasActiveButtons() => Array.Exists(_settingsButtons, button => button.IsActive);

    protected override void OnAuthoringValidate() =>
        _settingsButtons = [.. SceneObject.GetInChildren<BaseUITopBarSettingsButton>(includeInactive: true)];
}
