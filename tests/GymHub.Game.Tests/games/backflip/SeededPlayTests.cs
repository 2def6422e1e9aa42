/*
 * Plays about a minute of random aims from a fixed seed, restarting after each death, to show that
 * long play raises no error and the best finished run is the one stored.
 */
using GymHub.Engine.Headless;
using GymHub.Game.Backflip;

namespace GymHub.Game.Tests.Backflip;

public sealed class SeededPlayTests
{
    [Fact]
    public void A_minute_of_random_aiming_plays_several_runs_without_an_error()
    {
        using var game = new BackflipGame();
        var random = new Random(7);
        var runs = 1;
        var bestRun = 0;
        // A budget rather than an exact clock: a restart is charged 64 frames and an aim 6, so the
        // loop always ends.
        var frames = (int)(60 / HeadlessHost.FrameTime);
        while (frames > 0)
        {
            if (game.Manager.gameOver)
            {
                bestRun = Math.Max(bestRun, game.Manager.score);
                game.Host.StepSeconds(1);
                if (game.Host.Find("AdsControl/Ad Panel/Panel/Card/Close") is { } close) game.Host.Tap(close);
                game.Host.Tap(game.Host.Get("Canvas/GameOverPanel/Restart"));
                frames -= 64;
                runs++;
                continue;
            }
            if (!game.Player.grounded)
            {
                game.Host.Step();
                frames--;
                continue;
            }
            // Presses stay between 0.3 and 0.6, clear of the edges that ignore them, and each drag
            // goes right, towards the next mats.
            var x = 0.3f + (float)random.NextDouble() * 0.3f;
            var y = 0.3f + (float)random.NextDouble() * 0.3f;
            game.Aim(x, y, x + 0.04f + (float)random.NextDouble() * 0.2f, y - 0.08f + (float)random.NextDouble() * 0.22f);
            frames -= 6;
        }

        Assert.True(runs >= 3, $"only {runs} runs");
        Assert.True(bestRun >= 2, "some jump landed");
        Assert.Equal(bestRun, game.Host.Store.GetInt(BackflipGameManager.BestKey));
        Assert.Empty(game.Host.Errors);
    }
}
