namespace GymHub.Game.ZelTennisGolf;

/// <summary>
/// The button-state step the input readers share. A state is 0 (none), 1 (pressed this frame), 2 (held) or 3
/// (released this frame); a reader takes one step per frame with whether it is pressed now.
/// </summary>
public static class Settings
{
    public const int None = 0;
    public const int Pressed = 1;
    public const int Held = 2;
    public const int Released = 3;

    /// <summary>
    /// The next state. A release stays a release while pressed again, so a new press shows only once the
    /// finger has been lifted for a frame.
    /// </summary>
    public static int returnState(bool pressed, int previous) => pressed
        ? previous switch { None => Pressed, Released => Released, _ => Held }
        : previous switch { None or Released => None, _ => Released };
}
