namespace Tamsolt.Project.Progression;

// The parts that the finish screens' layouts share.
public abstract partial class UIBaseLevelFinishScreen
{
    public const float StripWidth = Theme.CardWidth;
    public const float StripHeight = 110;

    /// <summary>The reward chain in its order. There is room for three strips at a time.</summary>
    public UIBaseLevelFinishRewardsPanel[] RewardsPanels { init => _rewardsPanels = value; }

    /// <summary>Gives each step of the reward chain a strip to fill, in a column that is returned for placing.</summary>
    protected Transform BuildRewardStrips(Transform parent)
    {
        var column = parent.Column(spacing: 12, StripWidth);
        foreach (var panel in _rewardsPanels)
            column.AddChild(panel.GetType().Name).Sized(StripWidth, StripHeight).SceneObject.Add(panel);

        // Three at full size would touch the buttons above a banner, and hide too much of the picture.
        column.LocalScale = new Vector2(_rewardsPanels.Length > 2 ? 0.82f : 1);
        return column;
    }

    /// <summary>The bottom bar, with Share at its right and Next in the middle. Returns it for a Restart to be added.</summary>
    protected Transform BuildButtons(Transform parent)
    {
        _buttonsPanel = parent.AddChild(new UIJustScreen(), "Buttons");
        _buttonsPanel.Fades();
        var bar = _buttonsPanel.Transform.AddChild("Bar").Sized(StripWidth, Theme.ButtonHeight)
            .At(Anchor.Bottom, 0, Theme.BottomBarY);
        _nextButton = bar.Button("Next", Theme.Primary, "next");
        _shareButton = bar.IconButton("share", Theme.Pink, name: "Share").At(Anchor.Right, -Theme.IconButtonSize / 2);
        Pops(bar, from: 0);
        return bar;
    }
}
