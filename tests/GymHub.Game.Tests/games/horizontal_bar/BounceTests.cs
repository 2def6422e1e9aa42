/*
 * Covers bounce play, where she jumps from bar to bar and the height reached is the score. Bounce
 * walks the menus to the start panel, and each test then either taps Start or calls the player
 * directly. Bars are moved onto her instead of steering her to them, so a catch depends only on
 * her direction and the bar's kind.
 */
using System.Numerics;
using GymHub.Game.HorizontalBar;

namespace GymHub.Game.Tests.HorizontalBar;

public class BounceTests
{
    /// <summary>Bounce play from the mode menu, past the character chooser, before Start.</summary>
    private static HorizontalGame Bounce()
    {
        var game = new HorizontalGame();
        // The mode menu is opened directly, then the waits let each panel finish before the next
        // tap; the chooser has to be closed before Start can be reached.
        HorizontalMainMenuControl.Current!.render(true);
        game.Host.Step();
        game.Tap("Screens/Portrait/ModeMenu/Content/BOUNCE");
        game.Host.StepSeconds(0.5f);
        game.Tap("Screens/Portrait/CharacterSelect/Content/Card/Close");
        game.Host.StepSeconds(0.4f);
        Assert.Equal(1, game.Control.gameMode);
        return game;
    }

    private static BarControl Bar(HorizontalGame game, int i) => game.Host.Get("GameMode1/Bars/Bar " + i).Get<BarControl>()!;

    [Fact]
    public void Bounce_play_keeps_its_bars_apart_and_starts_on_Start()
    {
        using var game = Bounce();
        var heights = Enumerable.Range(0, 6).Select(i => Bar(game, i).Transform.Position.Y).ToList();
        // No two of the six bars may share a height.
        Assert.Equal(heights.Distinct().Count(), heights.Count);
        Assert.Equal(HorizontalSceneBuilder.StartHeight + 2.5f, heights[1], 3);
        Assert.False(game.Player.falling);
        game.Tap("Screens/Portrait/StartPanel/Card/Start");
        game.Host.StepSeconds(0.3f);
        Assert.True(game.Player.falling);
        Assert.True(game.Body.Velocity.Y > 0);
    }

    [Fact]
    public void A_first_bounce_with_no_bar_caught_yet_is_a_normal_one()
    {
        using var game = Bounce();
        // Stands for a start before any catch, when there is no bar whose kind could decide the
        // bounce speed.
        game.Player.currentBar = null;
        game.Player.startGameMode1();
        game.Host.Step(2);
        Assert.True(game.Player.falling);
        Assert.Equal(HorizontalPlayerControl.BounceSpeed, game.Player.launchVelocity.Y);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Bars_catch_her_only_on_the_way_down_and_a_soft_one_gives_one_bounce()
    {
        using var game = Bounce();
        game.Tap("Screens/Portrait/StartPanel/Card/Start");
        game.Host.Step(3);
        var score = game.Player.score;
        // Going up through a bar: no catch.
        var above = Bar(game, 3);
        // The bar is put just 0.05 above her while she rises, so the next two frames take her
        // through it.
        above.Transform.Position = game.Player.Transform.Position + new Vector3(0, 0.05f, 0);
        game.Host.Step(2);
        Assert.Equal(score, game.Player.score);

        // Waits until she is clearly falling, as a bar catches only then.
        Assert.True(game.Host.StepUntil(() => game.Body.Velocity.Y < -0.5f, 5));
        var soft = Bar(game, 4);
        soft.softPlatform = true;
        var y = soft.Transform.Position.Y;
        soft.Transform.Position = game.Player.Transform.Position;
        game.Host.Step(2);
        Assert.Equal(score + 1, game.Player.score);
        // The soft bar was used up by this bounce and moved more than 10 units above its old
        // height, so it cannot catch her there again.
        Assert.True(soft.startPos.Y > y + 10);
        Assert.True(game.Player.falling);
        Assert.Equal(HorizontalPlayerControl.BounceSpeed, game.Player.launchVelocity.Y);

        Assert.True(game.Host.StepUntil(() => game.Body.Velocity.Y < -0.5f, 5));
        var super = Bar(game, 5);
        // Same catch as before, but the super flag must select the higher launch speed.
        super.superPlatform = true;
        super.Transform.Position = game.Player.Transform.Position;
        game.Host.Step(2);
        Assert.Equal(HorizontalPlayerControl.SuperBounceSpeed, game.Player.launchVelocity.Y);
    }

    [Fact]
    public void A_fall_in_bounce_play_ends_with_the_height_as_the_score()
    {
        using var game = Bounce();
        game.Tap("Screens/Portrait/StartPanel/Card/Start");
        // Steering off to one side until she misses every bar.
        game.Host.PointerMove(game.Screen(0.95f, 0.5f));
        game.Host.PointerDown(game.Screen(0.95f, 0.5f));
        // The pointer is held at the right edge until she is dead, since letting go would stop the
        // steering.
        Assert.True(game.Host.StepUntil(() => game.Player.dead, 20));
        game.Host.PointerUp();
        Assert.True(game.Host.StepUntil(() => EndMenuControl.Current!.rendering, 10));
        // The score equals the highest camera record, and as the first result in this store it
        // becomes the saved record too.
        Assert.Equal(ShowCurrentCameraPosition.Current!.recordValue, GameUIControl.points_1, 3);
        Assert.Equal(GameUIControl.points_1, game.Store.GetFloat(GameUIControl.Record1Key), 3);
        Assert.True(CameraControl.Current!.Enabled);
        Assert.Empty(game.Host.Errors);
    }
}
