/*
 * Drives the uneven bars for other tests by turning moves into screen drags and taps, and reads
 * the result from the gymnast's animator state. Gymnast and RoundManager are fetched on each use,
 * so the scene must be loaded first.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Championship.UnevenBars;

namespace GymHub.Game.Tests.Championship;

/// <summary>The routine as the player sees it: the gymnast, the clock, the buttons and swipes.</summary>
internal sealed class BarsRoutine(HeadlessHost host)
{
    private static readonly Vector2 Middle = new(640, 330);

    public Gymnast G => Gymnast.Instance!;
    public RoundManager Round => RoundManager.Instance!;
    public string State => G.gymnastAnimator!.CurrentStateName!;

    /// <summary>
    /// Drags start mid-screen, and positive y is up: Up ends at (640, 550).
    /// </summary>
    public void Swipe(Vector2 by) => host.Drag(Middle, Middle + by, 8);
    public void Up() => Swipe(new Vector2(0, 220));
    public void Left() => Swipe(new Vector2(-260, 0));
    public void Right() => Swipe(new Vector2(260, 0));
    public void Press(Button? b) => host.Tap(b!.Object);

    public void Reach(string state, float seconds = 5) =>
        Assert.True(host.StepUntil(() => State == state, seconds), $"still in {State}, not {state}");

    /// <summary>
    /// The swipe only starts the mount, so this waits for the high swing before returning.
    /// </summary>
    public void Mount()
    {
        host.Step(2);
        Up();
        Reach("HighSwing");
        Assert.True(G.onApparatus);
    }

    public void Pump(int times)
    {
        for (var i = 0; i < times; i++) Press(G.OptionOne);
    }
}
