namespace Tamsolt.Engine.Input;

public interface IWheelHandler
{
    /// <summary>Positive notches turn the wheel away from the player.</summary>
    void OnWheel(float notches);
}
