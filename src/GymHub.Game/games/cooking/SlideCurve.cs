namespace GymHub.Game.Cooking;

/// <summary>A side panel sliding in over one second from its mirrored place to its rest x, smooth at both ends.</summary>
public static class SlideCurve
{
    public const float Duration = 1f;

    public static float At(float restX, float elapsed)
    {
        var t = Math.Clamp(elapsed / Duration, 0, 1);
        var a = t * t * (3 - 2 * t);
        return restX * a - restX * (1 - a);
    }
}
