/*
 * Runs the backflip scene twice: alone through the BackflipGame helper, and in a host holding the
 * complete scene list. The second route matters because gravity belongs to the engine that the
 * scenes share, so the scene has to put it back when the player leaves. Both tests end by
 * requiring an empty error list.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Backflip;
using GymHub.Game.Hub;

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

    [Fact]
    public void In_the_whole_game_the_back_key_after_a_run_leads_from_backflip_to_the_map_with_earth_gravity_undone()
    {
        using var host = GameHost.Start(GameScenes.BuildList());
        host.Step(3);
        host.Engine.Scenes.Load(SceneNames.Backflip);
        host.StepSeconds(2);
        Assert.Equal(BackflipGameManager.EarthGravity, host.Engine.Physics.Gravity);
        var manager = host.FindComponent<BackflipGameManager>()!;
        Assert.Equal(1, manager.score);

        // Escape pauses a live run, so the run has to be over before the key can lead to the map.
        manager.KillPlayer();
        host.StepSeconds(1);
        host.PressKey(Key.Escape);
        Assert.True(host.Find("Canvas/LoadingScreen") != null, "the loading screen shows");
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Map, 2));
        Assert.Equal(BackflipGameManager.DefaultGravity, host.Engine.Physics.Gravity);
        Assert.Empty(host.Errors);
    }
}
