using System.Numerics;

namespace GymHub.Game.HorizontalBar;

/// <summary>The arithmetic of the swing: the pointer's state machine, the aim, and the score's levels.</summary>
public static class SwingRules
{
    public const int Idle = 0, Pressed = 1, Held = 2, Released = 3;

    /// <summary>
    /// The next pointer state. Off the touch area (last frame) it is idle; held: idle→pressed→held, released stays;
    /// not held: pressed or held→released, released→idle.
    /// </summary>
    public static int NextPointerState(int state, bool wasOver, bool held)
    {
        if (!wasOver) return Idle;
        if (held) return state switch { Idle => Pressed, Pressed or Held => Held, _ => Released };
        return state switch { Pressed or Held => Released, _ => Idle };
    }

    /// <summary>Only the sideways offset counts: it aims sideways and flattens the jump, a wide one points down.</summary>
    public static Vector3 LaunchVelocity(float dx, float jumpStrength, float sideStrength) =>
        new(2 * sideStrength * dx, jumpStrength - MathF.Abs(0.5f * dx), 0);

    /// <summary>A catch: the score rises by one, and every score that lands on a multiple of ten raises the level.</summary>
    public static (int Score, int Level, float Progress) Catch(int score, int level)
    {
        score++;
        if (score % 10 == 0) level++;
        return (score, level, (score % 10) / 10f);
    }
}
