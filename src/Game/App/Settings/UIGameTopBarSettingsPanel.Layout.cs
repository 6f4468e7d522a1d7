namespace Tamsolt.Project.App;

public sealed partial class UIGameTopBarSettingsPanel
{
    /// <summary>What the tray holds, from the gear on. Each is given a square to fill.</summary>
    public BaseUITopBarSettingsButton[] Buttons { private get; init; } = [];

    /// <summary>The tray runs along the top bar from the gear, over the title, and leaves the rank strip below in sight.</summary>
    protected override void BuildLayout()
    {
        const float TrayHeight = Theme.IconButtonSize + 36;
        var corner = Transform.AddChild("Corner").At(Anchor.TopLeft, Theme.Margin + Theme.IconButtonSize / 2, Theme.TopBarY);

        var tray = corner.Panel(Shapes.Outlined(Theme.Paper, TrayHeight / 2), "Tray")
            .Sized(0, TrayHeight).At(Anchor.Center, -88, 0).Transform;
        tray.Pivot = Anchor.Left;
        tray.SceneObject.Add(new Stack { Spacing = 16, Padding = 22, FitsContent = true });
        tray.AddChild("Room for the gear").Sized(Theme.IconButtonSize + 8, 0);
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
