namespace Durvane.Engine.Widgets;

/// <summary>The keys that a scene can ask about.</summary>
public enum Key
{
    Backspace,
    Enter,
    KeypadEnter,
    F5,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    I,
    L,
    M,
    O,
    P,
    U,
}
