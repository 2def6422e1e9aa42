/*
 * Checks what the golf game hands to the platform: scores and trophies to the game service, and a
 * picture with text to the share sheet. Both keep a record of the calls they get, and the tests
 * reach the buttons by closing the running game, which brings up the game over card.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Golf;

namespace GymHub.Game.Tests.Golf;

public class ServiceTests
{
    /// <summary>
    /// Gives up on the hole in play. Straight after the start this ends the game at level 1.
    /// </summary>
    private static void GameOver(GolfGame game) => game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));

    [Fact]
    public void The_leaderboard_and_trophy_buttons_report_through_the_game_service_as_the_records_say()
    {
        using var game = new GolfGame(setup: e =>
        {
            // The records are seeded before the game starts. Giving up at level 1 adds one point,
            // so the reported total is 40 + 1 = 41, while the best of 10 stands.
            e.Store.SetInt(PrefsCenter.BestLevelScoreKey, 10);
            e.Store.SetInt(PrefsCenter.TotalPointsKey, 40);
        });
        var service = GameService.Of(game.Host.Engine);
        Assert.Equal(["SignIn"], service.Calls);
        GameOver(game);
        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Leaderboard"));
        Assert.Equal(["SignIn", "ReportScore golf.best 10", "ReportProgress golf.level10 100"], service.Calls);
        Assert.Equal(41, game.Host.Store.GetInt(PrefsCenter.TotalPointsReportedKey));
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.GameOversCountReportedKey));

        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Achievements"));
        // Skips the three calls checked above. The trophies button reports the progress again
        // before it opens the list.
        Assert.Equal(["ReportProgress golf.level10 100", "Show achievements"], service.Calls.Skip(3));
    }

    [Fact]
    public void Sharing_writes_the_picture_first_then_shares_it_with_the_level_text()
    {
        using var game = new GolfGame();
        GameOver(game);
        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Share"));
        // The card is hidden while the picture is taken and comes back once the sheet has started.
        Assert.False(game.Screens.panelGameOver.ActiveSelf);
        var sheet = ShareSheet.Of(game.Host.Engine);
        Assert.True(game.Host.StepUntil(() => sheet.Started.Count > 0, 2));
        var shared = Assert.Single(sheet.Started);
        var path = Path.Combine(game.Host.Engine.Paths.DataFolder, ShareCtrl.ScreenshotName);
        Assert.Equal(ShareIntent.ActionSend, shared.Action);
        Assert.Equal("image/png", shared.Type);
        Assert.Equal(path, shared.Stream);
        Assert.True(File.Exists(path));
        Assert.Equal("file://" + path, shared.Extras[ShareCtrl.ExtraStream]);
        Assert.Equal(game.Root.share.GetMessage(1), shared.Extras[ShareIntent.ExtraText]);
        Assert.True(game.Host.StepUntil(() => game.Screens.panelGameOver.ActiveSelf, 1));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_share_text_reads_level_number_tag_and_question()
    {
        var s = new ShareSettings { reachLevel = "I reached level", hashTagGame = "#Golf", question = "Can you?" };
        Assert.Equal("I reached level 7 #Golf Can you?", s.GetMessage(7));
    }
}
