namespace GymHub.Game.Championship;

/// <summary>The critically damped step that the event cameras glide with: no overshoot, no jitter.</summary>
internal static class SmoothFollow
{
    public static float Step(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (dt <= 0 || smoothTime <= 0) return dt <= 0 ? current : target;
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
