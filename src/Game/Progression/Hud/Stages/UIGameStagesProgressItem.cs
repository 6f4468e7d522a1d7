/*
 * Draws a star as two images in one place, of which SetActive enables one, with a punch for the
 * lit one.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The star of one stage.</summary>
public sealed class UIGameStagesProgressItem : Component
{
    private const float Size = 76;

    private Image _inactiveImage = null!;
    private Image _activeImage = null!;
    private Tween? _pop;

    public void SetActive(bool active)
    {
        // Completing the old punch brings the scale back to rest; stopped halfway, it would leave
        // the next punch to start from a distorted size.
        _pop.SafeKill(complete: true);
        (_activeImage.Enabled, _inactiveImage.Enabled) = (active, !active);
        if (active)
            _pop = _activeImage.Transform.PunchScale(0.9f, 0.6f, elasticity: 0.4f);
    }

    protected override void BuildLayout()
    {
        Transform.Sized(Size, Size);
        _inactiveImage = Transform.Icon("star_empty", Size);
        _activeImage = Transform.Icon("star", Size);
    }
}
