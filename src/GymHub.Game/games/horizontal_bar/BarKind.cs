namespace GymHub.Game.HorizontalBar;

/// <summary>What a recycled bar becomes: soft bars fade under her, super bars (bounce play only) fling her high.</summary>
public enum BarKind { Plain, Soft, Super }

public static class BarKinds
{
    /// <summary>
    /// From three uniform draws in [0, 1]: in aim play, or when the first draw is below a half, a second draw above
    /// 0.6 makes it soft; otherwise above 0.6 makes it super.
    /// </summary>
    public static BarKind Pick(int gameMode, float first, float second)
    {
        if (first < 0.5f || gameMode == 0) return second > 0.6f ? BarKind.Soft : BarKind.Plain;
        return second > 0.6f ? BarKind.Super : BarKind.Plain;
    }

    /// <summary>Six bars in ten move.</summary>
    public static bool Moves(float draw) => draw > 0.4f;
}
