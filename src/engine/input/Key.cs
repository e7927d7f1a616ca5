namespace Bunting.Engine.Input;

/// <summary>The keys that hosts report. Typed characters arrive as text instead.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
}
