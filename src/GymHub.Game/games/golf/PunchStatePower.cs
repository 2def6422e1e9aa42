using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>
/// Charging: every <see cref="Settings.interval"/> seconds one more dot lights, and once all are lit they go out
/// again one by one, round and round; the power is the position of the dot last changed.
/// </summary>
public sealed class PunchStatePower(PunchCursor punchCursor, PunchStatePower.Settings settings, GameTime time) : PunchState(punchCursor)
{
    public sealed class Settings
    {
        public float alphaSelectedDot = 1;

        /// <summary>Seconds per power step.</summary>
        public float interval = 0.12f;
    }

    public readonly Settings settings = settings;
    public bool isPowerUp;
    public int punchDotsCount;
    public float nextTime;

    public override void Enter()
    {
        isPowerUp = true;
        punchDotsCount = punchCursor.CursorDots.Count;
    }

    public override void Tick()
    {
        if (time.Time < nextTime) return;
        nextTime = time.Time + settings.interval;
        if (isPowerUp) StepUp();
        else StepDown();
    }

    private void StepUp()
    {
        var dots = punchCursor.CursorDots;
        for (var i = 0; i < punchDotsCount; i++)
        {
            if (dots[i].Color.A == settings.alphaSelectedDot) continue;
            dots[i].SetColorAlpha(settings.alphaSelectedDot);
            punchCursor.PowerCoeff = i + 1;
            return;
        }
        isPowerUp = false;
    }

    private void StepDown()
    {
        var dots = punchCursor.CursorDots;
        for (var i = punchDotsCount - 1; i >= 0; i--)
        {
            if (dots[i].Color.A == punchCursor.DotOpacity) continue;
            dots[i].SetColorAlpha(punchCursor.DotOpacity);
            punchCursor.PowerCoeff = i + 1;
            return;
        }
        isPowerUp = true;
    }
}
