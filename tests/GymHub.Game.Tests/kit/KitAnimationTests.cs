/*
 * Checks the kit's moving parts: clip playback, sprite sheets, the text pop, confetti and the
 * loading screen. Each test builds a small scene, steps a frame so that the components have
 * started, and then advances the clock by chosen amounts. Positions and cells follow from elapsed
 * time, and checks on moving values are given a tolerance, as time advances in whole frames.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Kit;

public class KitAnimationTests
{
    /// <summary>
    /// X climbs evenly from 0 to 10 in one second, so the box's position tells the clip time: x = 5
    /// means 0.5 s.
    /// </summary>
    private static readonly AnimationClip Slide = new AnimationClip("Slide", 1f)
        .Curve("", TransformProperty.PositionX, Curve.Linear(0, 0, 1, 10));

    private static PlayAnimation Animated(Engine.Headless.HeadlessHost host) => host.Get("Box").Get<PlayAnimation>()!;

    private static Engine.Headless.HeadlessHost AnimationHost(Action<PlayAnimation> set) => TestScene.Host(s =>
    {
        var o = s.Create("Box");
        o.Add<ClipPlayer>().Add(Slide);
        o.Add<PlayAnimation>(set);
    });

    /// <summary>
    /// All three look at 1.5 s of a 1 s clip. Played once, it rests at 10; looped, it is 0.5 s into
    /// the second pass, at 5; swinging, it is 0.5 s into the way back, 10 - 5 = 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1.5f, 10f, false)]
    [InlineData(true, false, 1.5f, 5f, true)]
    [InlineData(false, true, 1.5f, 5f, true)]
    public void A_played_clip_stops_loops_or_swings_back(bool loop, bool pingPong, float after, float x, bool running)
    {
        using var host = AnimationHost(p => { p.loop = loop; p.pingPong = pingPong; });
        host.Step();
        Animated(host).play("Slide");
        host.StepSeconds(after);
        Assert.InRange(host.Get("Box").Transform.Position.X, x - 0.3f, x + 0.3f);
        // True for the running cases as well: it tells that a pass has been completed, not that
        // playback has stopped. IsPlaying answers that.
        Assert.True(Animated(host).animationDone);
        Assert.Equal(running, Animated(host).IsPlaying);
    }

    [Fact]
    public void Played_on_start_a_clip_begins_halfway_and_runs_while_paused_unless_time_scaled()
    {
        using var host = AnimationHost(p => { p.playOnStart = true; p.animationName = "Slide"; });
        host.Engine.Time.TimeScale = 0;
        host.Step();
        // Half of the clip is already behind it on the first frame, hence 5 and not 0.
        Assert.InRange(host.Get("Box").Transform.Position.X, 5f, 5.5f);
        host.StepSeconds(0.25f);
        // 0.25 s more adds 2.5, giving about 7.5 although the time scale is 0.
        Assert.InRange(host.Get("Box").Transform.Position.X, 7.2f, 8f);
        // From here the clip follows the scaled clock, which stands still, so the range stays the
        // same after another 0.25 s.
        Animated(host).timeScaled = true;
        host.StepSeconds(0.25f);
        Assert.InRange(host.Get("Box").Transform.Position.X, 7.2f, 8f);
    }

    [Fact]
    public void A_sprite_sheet_walks_its_cells_from_the_top_row_and_stops_at_the_end()
    {
        using var host = TestScene.Host(s =>
        {
            var canvas = UiKit.Canvas(s, "UI").Object;
            var o = canvas.CreateChild("Sheet");
            o.Add<UIRect>();
            o.Add<UIRawImage>();
            // Four columns and two rows make each cell 0.25 wide and 0.5 high in texture
            // coordinates, shown for 0.1 s.
            o.Add<UIAnimatedTexture>(a => { a.x = 4; a.y = 2; a.speed = 0.1f; });
        });
        host.Step();
        var sheet = host.Get("Sheet").Get<UIAnimatedTexture>()!;
        var image = sheet.Get<UIRawImage>()!;
        sheet.play(0, 8, false);
        // The first cell is set by play itself, before a frame runs. V grows upwards, so the top
        // row starts at 0.5.
        Assert.Equal(new Engine.Rendering.Rect(0, 0.5f, 0.25f, 0.5f), image.UvRect);
        host.StepSeconds(0.45f);
        // 0.45 s is four full beats: cell 4 is column 0 of the second row, whose V is 0.
        Assert.Equal((0, 1), (sheet.x_frame, sheet.y_frame));
        Assert.Equal(0f, image.UvRect.X);
        Assert.Equal(0f, image.UvRect.Y);
        host.StepSeconds(0.4f);
        // At 0.85 s all eight cells have had their 0.1 s; the sheet ends and its frame counters
        // return to the first cell.
        Assert.True(sheet.animationDone);
        Assert.Equal(0, sheet.state);
        Assert.Equal((0, 0), (sheet.x_frame, sheet.y_frame));
    }

    [Fact]
    public void A_changed_text_pops_and_settles_back()
    {
        using var host = TestScene.Host(s => UiKit.Label(UiKit.Canvas(s, "UI").Object, "Score", "0").Object.Add<TextCheck>());
        host.Step();
        var score = host.Get("Score");
        score.Get<UIText>()!.Text = "1";
        host.Step(2);
        Assert.True(score.Transform.LocalScale.X > 1.4f);
        host.StepSeconds(0.6f);
        // Compared exactly: the pop must end on a scale of one, not merely near it, or leftovers
        // could add up over many changes.
        Assert.Equal(Vector3.One, score.Transform.LocalScale);
    }

    [Fact]
    public void Confetti_scrolls_and_flips_through_its_scatters()
    {
        using var host = TestScene.Host(s => KitUi.Confetti(UiKit.Canvas(s, "UI").Object));
        host.Step();
        var confetti = host.Get("Confetti").Get<ConfettiAnimation>()!;
        var image = confetti.Get<UIRawImage>()!;
        var before = image.UvRect;
        host.StepSeconds(0.3f);
        Assert.NotEqual(before.Y, image.UvRect.Y);
        Assert.Equal(1, confetti.frame);
        Assert.Same(ConfettiTextures.All[1], image.Texture);
        Assert.False(image.RaycastTarget);
    }

    [Fact]
    public void The_loading_screen_counts_up_to_the_game_menu()
    {
        using var host = GameHost.Start(new BuildList().Add("Loading", s => KitUi.LoadingScreen(s)).WithStubs(SceneNames.GameSelect));
        var seen = new List<int>();
        // The 30 frame limit ends the loop if the loading screen never moves on; the scene check
        // below then fails.
        for (var i = 0; i < 30 && host.SceneName == "Loading"; i++)
        {
            host.Step();
            // The frame that switches scenes has no loading control any more, so it adds no
            // number.
            if (host.FindComponent<LoadScreenControl>() is { } l) seen.Add(l.loadProgress);
        }
        Assert.Equal(SceneNames.GameSelect, host.SceneName);
        Assert.True(seen.Distinct().Count() >= 2, string.Join(",", seen));
        // Equal to its own sorted copy, the list can repeat a number but never fall back.
        Assert.Equal(seen.Order(), seen);
        Assert.Empty(host.Errors);
    }
}
