using System.Numerics;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>What one frame of flip tracking completed.</summary>
public enum FlipKind { None, Front, Back }

/// <summary>
/// Counts full turns of the body from its up axis, one frame at a time. A front flip is a clockwise turn (up axis
/// leaning right, upside down, leaning left, upright again); a back flip is its mirror image. The phases run 0 to 3;
/// coming upright from phase 2 without passing the far side drops back to phase 1.
/// </summary>
public sealed class FlipTracker
{
    public int frontFlipping;
    public int backFlipping;

    /// <summary>This frame the up axis leans right.</summary>
    public bool newFlipping;

    public void Clear()
    {
        frontFlipping = 0;
        backFlipping = 0;
    }

    /// <summary>Advances the phases with this frame's unit up axis and reports a completed flip.</summary>
    public FlipKind Track(Vector2 up)
    {
        newFlipping = up.X > 0;

        var frontPhaseOne = frontFlipping == 1;
        if (!frontPhaseOne && frontFlipping == 0 && backFlipping == 0)
        {
            if (up.X > 0) { frontFlipping = 1; frontPhaseOne = true; }
            else backFlipping = 1;
        }
        if (frontPhaseOne)
        {
            if (up.Y < 0) frontFlipping = 2;
            if (!newFlipping) { frontFlipping = 0; backFlipping = 1; }
        }

        if (backFlipping == 1)
        {
            if (up.Y < 0) backFlipping = 2;
            if (newFlipping)
            {
                frontFlipping = 1;
                backFlipping = 0;
                return FlipKind.None;
            }
        }
        if (frontFlipping == 2)
        {
            if (up.X < 0) frontFlipping = 3;
            if (up.Y > 0) frontFlipping = 1;
        }
        if (backFlipping == 2)
        {
            if (up.X > 0) backFlipping = 3;
            if (up.Y > 0) backFlipping = 1;
        }

        if (frontFlipping == 3 && up.Y > 0)
        {
            frontFlipping = 0;
            return FlipKind.Front;
        }
        if (backFlipping == 3 && up.Y > 0)
        {
            backFlipping = 0;
            return FlipKind.Back;
        }
        return FlipKind.None;
    }
}
