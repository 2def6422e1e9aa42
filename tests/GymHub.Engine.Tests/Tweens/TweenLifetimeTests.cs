/*
 * Checks what ends a tween early or holds it still: a destroyed target, a time scale of zero, or a
 * scene load. Each test starts its tweens, makes the change, steps past the time they were due,
 * and then looks at which callbacks ran and where the objects ended up. Tweens that lose their
 * target vanish without completing and without logging an error.
 */
using GymHub.Engine.Animation;
using GymHub.Engine.Headless;
using GymHub.Engine.Tests.Animation;
using GymHub.Engine.Tests.Core;
using GymHub.Engine.Tweens;

namespace GymHub.Engine.Tests.Tweens;

public class TweenLifetimeTests
{
    [Fact]
    public void Tweens_of_a_destroyed_object_are_dropped_silently_and_a_sequence_plays_on_without_it()
    {
        using var host = Stage.With(o => o.CreateChild("Coin").Add<Inbox>());
        var coin = host.Get("Actor/Coin");
        var calls = new List<string>();
        Motion.MoveX(coin.Transform, 5, 1).OnComplete(() => calls.Add("move"));
        Tweener.Value(coin.Get<Inbox>()!, 0f, 1f, 1f, _ => calls.Add("value"));
        Motion.Sequence(host.Engine)
            .Append(Motion.MoveY(coin.Transform, 2, 1))
            .AppendCallback(() => calls.Add("after slide"));

        host.StepSeconds(0.3f);
        // Destruction lands at the end of the next frame.
        host.Engine.Destroy(coin);
        host.Step();
        // The value tween has reported on the frames so far, so the list is emptied once the coin
        // is gone; later entries come from tweens that outlived it.
        calls.Clear();
        host.StepSeconds(1.5f);

        // The sequence keeps its timing without the coin: the slide moves nothing, but its second
        // still passes and the callback after it fires.
        Assert.Equal(new[] { "after slide" }, calls);
        Assert.Equal(0, host.Engine.Tweens.Count);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(UpdateMode.Scaled, false)]
    [InlineData(UpdateMode.Unscaled, true)]
    public void At_time_scale_zero_only_unscaled_tweens_run(UpdateMode mode, bool runs)
    {
        using var host = Stage.With(o => o.Add<Inbox>());
        var actor = host.Get("Actor");
        var called = false;
        Motion.MoveX(actor.Transform, 1, 0.5f).SetUpdate(mode);
        Tweener.DelayedCall(actor.Get<Inbox>()!, 0.25f, () => called = true).SetUpdate(mode);
        host.Engine.Time.TimeScale = 0;

        host.StepSeconds(0.6f);

        // Scaled tweens see no time pass at all, so the position stays exactly 0; unscaled ones
        // are past their 0.5 s end.
        Assert.Equal(runs ? 1f : 0f, actor.Transform.Position.X);
        Assert.Equal(runs, called);
    }

    [Fact]
    public void A_scene_load_clears_the_old_scenes_tweens_and_persistent_objects_keep_theirs()
    {
        var scenes = Scenes.Of(
            ("Old", s =>
            {
                s.Create("Coin");
                s.Engine.MarkPersistent(s.Create("Overlay"));
            }),
            ("New", Scenes.Empty));
        using var host = new HeadlessHost(scenes);
        var coin = host.Get("Coin").Transform;
        var overlay = host.Get("Overlay").Transform;
        var calls = new List<string>();
        Motion.MoveX(coin, 5, 1).OnComplete(() => calls.Add("coin"));
        // With no object to follow, this timer goes with the scene it was started in. The next
        // sequence moves the persistent overlay and so outlives the load.
        Motion.Sequence(host.Engine).AppendInterval(1).AppendCallback(() => calls.Add("scene timer"));
        Motion.Sequence(host.Engine).Append(Motion.MoveY(overlay, 1, 1)).AppendCallback(() => calls.Add("overlay sequence"));
        Motion.MoveX(overlay, 3, 1).OnComplete(() => calls.Add("overlay"));

        host.StepSeconds(0.5f);
        host.Engine.Scenes.Load("New");
        host.StepSeconds(1);

        Assert.Equal("New", host.SceneName);
        // Both survivors are due at 1 s, and the one started first reports first.
        Assert.Equal(new[] { "overlay sequence", "overlay" }, calls);
        Assert.Equal(3f, overlay.Position.X);
        Assert.Empty(host.Errors);
    }
}
