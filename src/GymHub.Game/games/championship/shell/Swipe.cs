using System.Numerics;

namespace GymHub.Game.Championship.Shell;

public enum SwipeKind { Tap, Up, Down, Left, Right }

/// <summary>What a finger's way from where it went down to where it lifted means.</summary>
public static class Swipe
{
    /// <summary>The shortest swipe on a screen of that height: 15 % of it, in whole pixels.</summary>
    public static int Threshold(int screenHeight) => screenHeight * 15 / 100;

    public static SwipeKind Evaluate(Vector3 fp, Vector3 lp, float dragDistance)
    {
        var dx = MathF.Abs(lp.X - fp.X);
        var dy = MathF.Abs(lp.Y - fp.Y);
        if (dx <= dragDistance && dy <= dragDistance) return SwipeKind.Tap;
        if (dx <= dy) return lp.Y > fp.Y ? SwipeKind.Up : SwipeKind.Down;
        return lp.X > fp.X ? SwipeKind.Right : SwipeKind.Left;
    }
}
