/*
 * Rewrites the hint each frame from the gymnast's flags and the round's clock, leaving the old
 * text when either is missing.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>One line under the clock that tells the player what the routine wants next; quiet in the tutorial.</summary>
public sealed class RoutineHint : Component
{
    public UIText? text;

    protected override void OnFrame()
    {
        if (text == null || Gymnast.Instance is not { } g || RoundManager.Instance is not { } round) return;
        text.Text = round.isTutorial ? "" : Line(g, round);
    }

    /// <summary>
    /// The order matters: once landed and paused are ruled out, being off the apparatus means
    /// waiting on the mat, or already dismounting if isFinishing is set.
    /// </summary>
    private static string Line(Gymnast g, RoundManager round)
    {
        if (round.isPaused) return "";
        if (g.hasLanded) return "";
        if (!g.onApparatus && !g.isFinishing) return "Swipe UP to jump onto the bar";
        if (!g.onApparatus) return "Press and HOLD LAND until she lands!";
        if (g.isFinishing) return round.gameTime > 0 ? "Time's nearly up: swipe UP to dismount!" : "Time's up! Swipe UP to dismount!";
        // Above 24 of 30 seconds, so for roughly the first six on the bars.
        if (round.gameTime > 24) return "PUMP to swing faster, tap TRICKS, swipe LEFT and RIGHT to change bars";
        return "";
    }
}
