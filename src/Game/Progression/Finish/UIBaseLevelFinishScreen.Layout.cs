namespace Tamsolt.Project.Progression;

// The parts that the finish screens' layouts share.
public abstract partial class UIBaseLevelFinishScreen
{
    public const float StripWidth = Theme.CardWidth;
    public const float StripHeight = 110;

    /// <summary>
    /// From the middle of the screen to the edges of the room for the picture.
    /// </summary>
    protected const float PictureTop = 630, PictureBottom = -350;

    /// <summary>
    /// From the middle of the screen to the middle of the title's ribbon, which ends where a drawn picture that stands
    /// on the room's floor begins: whatever the picture shows at its top stays in sight.
    /// </summary>
    protected const float TitleY = PictureBottom + LevelPage.Shown + Theme.RibbonHeight / 2;

    private const float ButtonsY = 124;

    /// <summary>The reward chain in its order. There is room for three strips at a time.</summary>
    public UIBaseLevelFinishRewardsPanel[] RewardsPanels { init => _rewardsPanels = value; }

    /// <summary>The title, on a ribbon that springs up over the picture.</summary>
    protected Label BuildTitle(float showTime)
    {
        var title = Transform.Ribbon("");
        Pops(title.Transform.Parent!.At(Anchor.Center, 0, TitleY), from: 0, show: showTime);
        return title;
    }

    /// <summary>
    /// How far the strips reach up into the room for the picture, which gives way to them: three at full size would not
    /// fit above a banner, and shrunk, their words could hardly be read.
    /// </summary>
    protected float StripsRise => HasThreeStrips ? 64 : 0;

    private bool HasThreeStrips => _rewardsPanels.Length > 2;

    /// <summary>Gives each step of the reward chain a strip to fill, halfway between the picture and the buttons.</summary>
    protected void BuildRewardStrips(Transform parent)
    {
        // The room's top keeps to the middle of the column, which a banner lifts by half its height of 101 units, while
        // the picture stays. Three strips need the whole room: theirs starts that much lower, and the picture's ends on it.
        var top = -PictureBottom - StripsRise + (HasThreeStrips ? 51 : 0);
        var room = parent.AddChild("Strips").Stretch(0, top, 0, ButtonsY + Theme.ButtonHeight / 2);
        room.AnchorMax = Anchor.Right;
        var column = room.Column(spacing: HasThreeStrips ? 8 : 12, StripWidth);
        foreach (var panel in _rewardsPanels)
            column.AddChild(panel.GetType().Name).Sized(StripWidth, StripHeight).SceneObject.Add(panel);
    }

    /// <summary>The bottom bar, with Share at its right and Next in the middle. Returns it for a Restart to be added.</summary>
    protected Transform BuildButtons(Transform parent)
    {
        _buttonsPanel = parent.AddChild(new UIJustScreen(), "Buttons");
        _buttonsPanel.Fades();
        var bar = _buttonsPanel.Transform.AddChild("Bar").Sized(StripWidth, Theme.ButtonHeight)
            .At(Anchor.Bottom, 0, ButtonsY);
        _nextButton = bar.Button("Next", Theme.Primary, "next");
        _shareButton = bar.IconButton("share", Theme.Pink, name: "Share").At(Anchor.Right, -Theme.IconButtonSize / 2);
        Pops(bar, from: 0);
        return bar;
    }
}
