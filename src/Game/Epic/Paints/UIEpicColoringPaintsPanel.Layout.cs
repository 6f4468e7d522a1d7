/*
 * Lays out the tap sheet, then a safe-area column with the counter at the top and the brush and
 * toast at the bottom, and last the flying paints. The fields filled here are the ones that the
 * panel's event handlers and its Flight property rely on.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringPaintsPanel
{
    /// <summary>
    /// Shared by all refusals here: the brush, the tap sheet, a failed region and a failed level
    /// start.
    /// </summary>
    private readonly string _paintsNotEnoughText = "Out of paints! Get more for stars.";

    protected override void BuildLayout()
    {
        _blockPanel = Transform.AddChild(new UIEpicColoringPaintsBlockPanel());

        var column = Transform.SafeArea().PlayColumn();
        _countsPanel = column.AddChild(new UIEpicColoringPaintsCountPanel()).At(Anchor.Top, 0, Theme.TopBarY);
        // Paints fly to the counter's own icon, so the counter must have built it by this point.
        _paintsIconTargetRectTransform = _countsPanel.Icon;

        // The picker slides in over the brush.
        _usePaintsButton = column.IconButton("brush", Theme.Sun, 176, "Brush").At(Anchor.Bottom, 0, EpicLayout.StripHeight / 2);
        _messagePanel = column.BottomMessagePanel();
        _particlesAttractor = BuildFlight();
        Fades();
    }

    private ParticlesAttractor BuildFlight()
    {
        var flight = SceneObject.AddChild("Flying paints");
        flight.Add(new ParticleSystem
        {
            Sprites = [Art.Icon("drop")!, Art.Icon("paint")!],
            MaxParticles = 50,
            Lifetime = 0.9f,
            Speed = (700, 1700),
            Drag = 7,
            Size = (56, 88),
            Spin = 200,
        });
        // Stays inactive at first; Flight is later given this same object along with the
        // attractor.
        flight.SetActive(false);
        return flight.Add(new ParticlesAttractor { MoveSpeed = 4 });
    }
}
