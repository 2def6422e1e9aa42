namespace GymHub.Engine.Tweens;

/// <summary>An action at a point in time: a delayed call, or a callback inside a sequence.</summary>
internal sealed class CallbackTween(TweenSystem system, SceneObject? target, Action action) : Tween(system, target)
{
    public override float Duration => 0;

    private protected override void Begin() { }

    private protected override void Render(float weight) { }

    private protected override void Reached() => action();
}
