namespace Tamsolt.Engine.Input;

/// <summary>The keys and mouse buttons that a game can ask about.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,
    Escape,
    Digit1,
}
