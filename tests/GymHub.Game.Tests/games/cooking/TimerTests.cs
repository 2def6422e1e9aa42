/*
 * Runs the cooking timer in the burger dish up to a full bar, and then the way back from the
 * failed screen. The tests drive the scene through Kitchen and count time in host frames, so the
 * limits in seconds are exact to within a few frames.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Cooking;
using CookingTimer = GymHub.Game.Cooking.Timer;

namespace GymHub.Game.Tests.Cooking;

public class TimerTests
{
    [Fact]
    public void Stop_wakes_after_five_and_a_half_seconds_and_a_full_bar_times_out_once_and_burns_the_burger()
    {
        using var k = Kitchen.Open(Kitchen.Burger);
        var burger = k.BurgerMode;
        k.DragOnto(Kitchen.ItemOf(burger.itemsLeft[0], BurgerArt.RawPatties[0]), burger.dropTargets[0]!);
        var timer = burger.timer!;
        // The loop below runs to ten seconds, well past the full bar, so a timer that fired again
        // after ending would push this count above one.
        var timeOuts = 0;
        var stops = 0;
        timer.onTimeOut.Add(() => timeOuts++);
        timer.onStop.Add(() => stops++);
        Assert.False(timer.off!.Interactable);
        Assert.Equal(CookingTimer.Asleep, timer.off.TargetGraphic!.Color);
        Assert.True(k.Shows(timer.handOn));

        // The click lands in the frame of the release, and that frame already cooks.
        k.Host.StepSeconds(SlideCurve.Duration);
        k.Host.PointerDown(k.Host.ScreenPointOf(timer.on!.Object));
        k.Host.Step();
        k.Host.PointerUp();
        k.Host.Step();
        Assert.True(timer.active);
        Assert.False(k.Shows(timer.handOn));
        var t = HeadlessHost.FrameTime;
        // Both stay null until their event and are set once, so they hold the first frame in which
        // it was seen.
        float? woke = null, ended = null;
        while (t < 10)
        {
            Assert.Equal(timer.current, timer.timer!.SizeDelta.Y);
            if (woke == null && timer.off.Interactable)
            {
                woke = t;
                Assert.Equal(Color.White, timer.off.TargetGraphic.Color);
                Assert.True(k.Shows(timer.handOff));
            }
            if (ended == null && !timer.active) ended = t;
            if (t < 5.4f) Assert.False(timer.off.Interactable);
            k.Host.Step();
            t += HeadlessHost.FrameTime;
        }

        Assert.InRange(woke!.Value, 5.4f, 5.6f);
        // The bar fills in 8.5 seconds, three seconds after stop wakes. Two frames of slack on
        // either side allow for the frame in which the change is noticed.
        Assert.InRange(ended!.Value, 8.5f - 2 * HeadlessHost.FrameTime, 8.5f + 2 * HeadlessHost.FrameTime);
        Assert.Equal(1, timeOuts);
        // The bar must end exactly at its full height, with no overshoot from the last frame.
        Assert.Equal(timer.height, timer.current);
        Assert.True(k.Shows(k.Game.failedScreen));

        // The failed screen takes every press: the stop button and the dishes button behind it stay untouched.
        k.Tap(timer.off.Object);
        k.Host.Tap(k.Host.ScreenPointOf(k.DishesButton));
        Assert.Equal(0, stops);
        Assert.False(k.Shows(k.Game.selectionScreen));
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void Try_again_on_the_failed_screen_reloads_the_kitchen_and_skips_the_advertisement_without_the_facade()
    {
        using var k = Kitchen.Open(Kitchen.Burger);
        var burger = k.BurgerMode;
        k.DragOnto(Kitchen.ItemOf(burger.itemsLeft[0], BurgerArt.RawPatties[0]), burger.dropTargets[0]!);
        k.Host.StepSeconds(SlideCurve.Duration);
        k.Tap(burger.timer!.on);
        // Nine seconds are more than the 8.5 the bar needs, so the burger is burnt and the failed
        // screen is up.
        k.Host.StepSeconds(9);
        // The old game is kept for comparison, because k.Game returns whichever one is current. A
        // different object afterwards shows that the scene was really loaded again.
        var before = k.Game;

        k.Tap(k.Host.Get("Canvas/FailedScreen/Card/TryAgain"));
        k.Host.Step(2);

        Assert.NotSame(before, k.Game);
        Assert.True(k.Shows(k.Game.selectionScreen));
        Assert.Contains(k.Host.Log.Entries, e => e.Message.Contains("no advertisement"));
        Assert.Empty(k.Host.Errors);
    }
}
