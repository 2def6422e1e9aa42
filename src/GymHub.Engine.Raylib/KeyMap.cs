/*
 * Translates between the game's keys and the window's through one table, indexed by the game key's
 * number. Polling walks it from slot 1 to read key states, while ToKey searches it by value for
 * keys taken from the window's queue.
 */
using Raylib_cs;

namespace GymHub.Engine.Raylib;

/// <summary>The window's key for each key the game reads.</summary>
internal static class KeyMap
{
    public static readonly KeyboardKey[] Native = Build();

    /// <summary>The game's key for a window key; None for keys the game does not read.</summary>
    public static Key ToKey(KeyboardKey native)
    {
        // The search skips slot 0, which callers treat as no key; a miss gives -1, so it becomes
        // None.
        var i = Array.IndexOf(Native, native, 1);
        return i > 0 ? (Key)i : Key.None;
    }

    private static KeyboardKey[] Build()
    {
        // A slot not assigned below stays KeyboardKey.Null, so a new game key needs its own entry
        // here.
        var map = new KeyboardKey[(int)Key.Count];
        // Relies on both enums keeping letters consecutive: Key.C is Key.A + 2, so it maps to
        // KeyboardKey.A + 2.
        for (var k = Key.A; k <= Key.Z; k++) map[(int)k] = KeyboardKey.A + (k - Key.A);
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++) map[(int)k] = KeyboardKey.Zero + (k - Key.Alpha0);
        for (var k = Key.F1; k <= Key.F12; k++) map[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Delete] = KeyboardKey.Delete;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        map[(int)Key.Minus] = KeyboardKey.Minus;
        map[(int)Key.Equals] = KeyboardKey.Equal;
        map[(int)Key.Comma] = KeyboardKey.Comma;
        map[(int)Key.Period] = KeyboardKey.Period;
        return map;
    }
}
