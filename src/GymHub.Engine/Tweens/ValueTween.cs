namespace GymHub.Engine.Tweens;

/// <summary>Hands a value between two ends to a callback every frame.</summary>
internal sealed class ValueTween<T>(TweenSystem system, SceneObject? target, T from, T to, float duration,
    Func<T, T, float, T> lerp, Action<T> update) : Tween(system, target)
{
    public override float Duration { get; } = MathF.Max(0, duration);

    private protected override void Begin() { }

    private protected override void Render(float weight) => update(lerp(from, to, weight));
}
