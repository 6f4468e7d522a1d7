/*
 * Builds the star counter, a chip at the top right with the count and a star icon, and a separate
 * object that holds the particles for flying stars.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIPlayerStarsPanel
{
    protected override void BuildLayout()
    {
        var chip = Transform.SafeArea().PlayColumn().Chip(220, 92)
            .At(Anchor.TopRight, -Theme.Margin - 110, Theme.TopBarY).Transform;
        // A long count shrinks to keep clear of the star's arm, which reaches 70 into the chip.
        _starsText = chip.Label(Theme.TopBar, "0", 120, 70).At(Anchor.Center, 30, 0);
        // The landing point is a parent of the icon, so the icon can be scaled without changing
        // the target that the stars fly to.
        _starsIconTargetRectTransform = chip.AddChild("Landing").At(Anchor.Left, 14, 4);
        _starsIconRectTransform = _starsIconTargetRectTransform.Icon("star", 112).Transform;

        _particlesPanel = SceneObject.AddChild("Flying stars");
        _particlesPanel.Add(new ParticleSystem
        {
            Sprites = [Art.Icon("star")!],
            MaxParticles = 60,
            Lifetime = 0.9f,
            Speed = (900, 1900),
            Drag = 7,
            Size = (72, 104),
            Spin = 260,
        });
        _particlesAttractor = _particlesPanel.Add(new ParticlesAttractor { MoveSpeed = 4 });
        // Starts inactive, so no particles run before a flight is played.
        _particlesPanel.SetActive(false);
        StartsOpen();
    }
}
