namespace Tamsolt.Project.App;

public sealed partial class UIGameTopBarSettingsPanel
{
    /// <summary>What the tray holds, from the top. Each is given a square to fill.</summary>
    public BaseUITopBarSettingsButton[] Buttons { private get; init; } = [];

    protected override void BuildLayout()
    {
        const float TrayWidth = Theme.IconButtonSize + 36;
        var corner = Transform.AddChild("Corner").At(Anchor.TopLeft, Theme.Margin + Theme.IconButtonSize / 2, Theme.TopBarY);

        var tray = corner.Panel(Shapes.Outlined(Theme.Paper, TrayWidth / 2), "Tray")
            .Sized(TrayWidth, 0).At(Anchor.Center, 0, 88).Transform;
        tray.Pivot = Anchor.Top;
        tray.SceneObject.Add(new Stack { IsVertical = true, Spacing = 16, Padding = 22, FitsContent = true });
        tray.AddChild("Room for the gear").Sized(0, Theme.IconButtonSize + 8);
        foreach (var button in Buttons)
            tray.AddChild(button.GetType().Name).Sized(Theme.IconButtonSize, Theme.IconButtonSize).SceneObject.Add(button);
        _buttonsPanel = tray.SceneObject.Add<UIGameTopBarSettingsButtonsPanel>();
        _buttonsPanel.Fades();
        _buttonsPanel.Pops(tray);

        _showPanelButton = corner.IconButton("gear", Theme.Violet, name: "Settings");
        _hidePanelButton = corner.IconButton("close", Theme.Coral, name: "Close settings");
        _hidePanelButton.SceneObject.SetActive(false);
    }
}
