namespace GymHub.Game.Running;

/// <summary>
/// Where the runner's x goes in one physics step. Pressed against an obstacle while standing, she is carried back
/// with the strip (during a run only); otherwise she walks back to the band just behind x = −5 and holds there.
/// </summary>
public static class RunnerBand
{
    public const float Front = -5f;
    public const float Back = -5.1f;

    /// <param name="x">Her x now.</param>
    /// <param name="pressed">Touching an obstacle on the right and the ground at once.</param>
    /// <param name="playing">A run is under way.</param>
    /// <param name="speed">The strip's speed, negative: to the left.</param>
    /// <param name="dt">The physics step.</param>
    public static float Step(float x, bool pressed, bool playing, float speed, float dt)
    {
        if (pressed) return playing ? x + speed * dt : x;
        if (x < Front) x -= speed * dt;
        if (x > Back) x += speed * dt;
        return x;
    }
}
