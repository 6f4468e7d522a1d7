namespace Tamsolt.Engine.Input;

/// <summary>Plays turns of the wheel as two fingers that spread or close around the cursor over a few frames.</summary>
internal sealed class WheelPinch(InputSystem input)
{
    private const int FirstId = -10;
    private const float GrowthPerNotch = 0.2f;
    private const float Easing = 22;

    private (Pointer Left, Pointer Right)? _fingers;
    private Vector2 _center;

    /// <summary>The natural logarithms of the factor that the spread has grown by, and of the one still to come.</summary>
    private float _grown, _pending;

    private Vector2 Reach => new(Display.Size.Y / 12 * MathF.Exp(_grown), 0);

    public void Turn(Vector2 cursor, float notches)
    {
        if (cursor != _center)
            Lift();
        _center = cursor;
        _pending = Math.Clamp(_pending + notches * GrowthPerNotch, -1, 1);
    }

    /// <summary>Fingers land, move and lift in frames of their own, for receivers that look at them once a frame.</summary>
    public void Step()
    {
        // Fingers that have come far apart or close together start anew, so that every notch counts about the same.
        if (Math.Abs(_pending) < 0.004f || Math.Abs(_grown) > 0.5f)
        {
            Lift();
        }
        else if (_fingers is var (left, right))
        {
            var step = _pending * (1 - MathF.Exp(-Easing * Time.UnscaledDelta));
            (_grown, _pending) = (_grown + step, _pending - step);
            left.MoveTo(_center - Reach, dragsAtOnce: true);
            right.MoveTo(_center + Reach, dragsAtOnce: true);
        }
        else
        {
            var hit = Raycaster.TopAt(_center);
            _fingers = (input.Press(FirstId, _center - Reach, hit), input.Press(FirstId - 1, _center + Reach, hit));
        }
    }

    public void Cancel()
    {
        _pending = 0;
        Lift();
    }

    private void Lift()
    {
        var fingers = _fingers;
        (_fingers, _grown) = (null, 0);
        if (fingers is var (left, right))
        {
            input.Lift(left, mayClick: false);
            input.Lift(right, mayClick: false);
        }
    }
}
