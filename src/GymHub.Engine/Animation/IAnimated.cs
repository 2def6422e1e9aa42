namespace GymHub.Engine.Animation;

/// <summary>A component the <see cref="AnimationSystem"/> advances once per frame while it is enabled and active.</summary>
internal interface IAnimated
{
    void Tick(float scaledDelta, float unscaledDelta);
}
