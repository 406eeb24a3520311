namespace Burraco.Engine;

/// <summary>The keys that mean something beyond the text they type. They combine only in a widget's shortcut.</summary>
[Flags]
public enum Key
{
    None = 0,
    Escape = 1 << 0,
    Enter = 1 << 1,
    Tab = 1 << 2,
    Backspace = 1 << 3,
    Delete = 1 << 4,
    Left = 1 << 5,
    Right = 1 << 6,
    Up = 1 << 7,
    Down = 1 << 8,
    Home = 1 << 9,
    End = 1 << 10,
    A = 1 << 11,
    C = 1 << 12,
    V = 1 << 13,
    X = 1 << 14,
    F1 = 1 << 15,
    F2 = 1 << 16,
    F3 = 1 << 17,
    F4 = 1 << 18,
    F5 = 1 << 19,
    F6 = 1 << 20,
    F7 = 1 << 21,
    F8 = 1 << 22,
    F9 = 1 << 23,
    F10 = 1 << 24,
    F11 = 1 << 25,
    F12 = 1 << 26,
}
