using GymHub.Game.Backflip;

namespace GymHub.Game.Tests.Backflip;

public sealed class BackflipSceneTests
{
    [Fact]
    public void A_new_run_drops_the_gymnast_on_the_start_mat_which_scores_once()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Host.StepSeconds(1);
        Assert.Equal(1, game.Manager.score);
        Assert.Equal("1", game.Host.Get("Canvas/GameScreen/ScoreBadge/ScoreInfo").Get<Engine.UI.UIText>()!.Text);
        Assert.Empty(game.Host.Errors);
    }
}
