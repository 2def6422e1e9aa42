using System.Numerics;

namespace GymHub.Engine;

/// <summary>
/// What a backend reports each frame, already in engine conventions: window pixels, y up from the bottom-left.
/// The mouse's primary button held is contact 0. Besides what is held at the poll, a backend reports the presses and
/// releases it saw since the last poll, so that a click shorter than a frame is not lost.
/// </summary>
public sealed class RawInput
{
    /// <summary>The window's size; a scene with a fixed aspect plays in a part of it.</summary>
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2 Pointer { get; set; }

    public bool PrimaryHeld { get; set; }
    public bool SecondaryHeld { get; set; }
    public float Wheel { get; set; }

    /// <summary>Pointer buttons 0 and 1 went down (Pressed) or up (Released) since the last poll.</summary>
    public readonly bool[] ButtonPressed = new bool[2];
    public readonly bool[] ButtonReleased = new bool[2];

    /// <summary>Extra fingers beyond the mouse (ids from 1), for multi-touch tests.</summary>
    public List<(int Id, Vector2 Position)> Fingers { get; } = new();

    public readonly bool[] Keys = new bool[(int)Key.Count];

    /// <summary>Keys that went down or up since the last poll.</summary>
    public readonly bool[] KeyPressed = new bool[(int)Key.Count];
    public readonly bool[] KeyReleased = new bool[(int)Key.Count];

    public bool this[Key key]
    {
        get => Keys[(int)key];
        set => Keys[(int)key] = value;
    }

    /// <summary>Copies everything into another frame's input.</summary>
    public void CopyTo(RawInput to)
    {
        to.ScreenWidth = ScreenWidth;
        to.ScreenHeight = ScreenHeight;
        to.Pointer = Pointer;
        to.PrimaryHeld = PrimaryHeld;
        to.SecondaryHeld = SecondaryHeld;
        to.Wheel = Wheel;
        Array.Copy(ButtonPressed, to.ButtonPressed, ButtonPressed.Length);
        Array.Copy(ButtonReleased, to.ButtonReleased, ButtonReleased.Length);
        to.Fingers.Clear();
        to.Fingers.AddRange(Fingers);
        Array.Copy(Keys, to.Keys, Keys.Length);
        Array.Copy(KeyPressed, to.KeyPressed, KeyPressed.Length);
        Array.Copy(KeyReleased, to.KeyReleased, KeyReleased.Length);
    }

    /// <summary>Forgets what happened since the last poll (the wheel and the edges); what is held stays.</summary>
    public void ClearEvents()
    {
        Wheel = 0;
        Array.Clear(ButtonPressed);
        Array.Clear(ButtonReleased);
        Array.Clear(KeyPressed);
        Array.Clear(KeyReleased);
    }
}
