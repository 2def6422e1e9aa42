using System.Numerics;

namespace GymHub.Engine;

/// <summary>
/// What a backend reports each frame, already in engine conventions: pixels, y up from the bottom-left.
/// The mouse's primary button held is contact 0.
/// </summary>
public sealed class RawInput
{
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2 Pointer { get; set; }

    public bool PrimaryHeld { get; set; }
    public bool SecondaryHeld { get; set; }
    public float Wheel { get; set; }

    /// <summary>Extra fingers beyond the mouse (ids from 1), for multi-touch tests.</summary>
    public List<(int Id, Vector2 Position)> Fingers { get; } = new();

    public readonly bool[] Keys = new bool[(int)Key.Count];

    public bool this[Key key]
    {
        get => Keys[(int)key];
        set => Keys[(int)key] = value;
    }
}
