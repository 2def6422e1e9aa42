/*
 * Plays a one-second or two-second slide along x through the clip player and checks where the
 * object ends up, whether the player still reports playing, and which messages arrive. Each test
 * builds its own host through Make, starts a clip, runs frames, then reads the transform and the
 * inbox on the same object. Because x grows linearly with clip time, the position doubles as a
 * reading of the playhead. Hosts are disposed at the end of the test that made them.
 */
using GymHub.Engine.Animation;
using GymHub.Engine.Headless;

namespace GymHub.Engine.Tests.Animation;

public class ClipPlayerTests
{
    /// <summary>
    /// The player and inbox are captured from inside the setup callback, so they are usable only
    /// once the host has been built. The caller takes over the host and has to dispose it.
    /// </summary>
    private static (HeadlessHost, ClipPlayer, Inbox) Make(AnimationClip clip)
    {
        ClipPlayer player = null!;
        Inbox inbox = null!;
        var host = Stage.With(o =>
        {
            player = o.Add<ClipPlayer>();
            player.Add(clip);
            inbox = o.Add<Inbox>();
        });
        return (host, player, inbox);
    }

    /// <summary>
    /// ClampForever differs from Once past the end: both hold x at 1 and send one end message, but
    /// ClampForever still counts as playing. PingPong at 1.25 s has turned back by 0.25, giving
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 0.5f, 0.5f, true, 0)]
    [InlineData(WrapMode.Once, 1.5f, 1f, false, 1)]
    [InlineData(WrapMode.Default, 1.5f, 1f, false, 1)]
    [InlineData(WrapMode.Loop, 1.25f, 0.25f, true, 0)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f, true, 0)]
    [InlineData(WrapMode.ClampForever, 2f, 1f, true, 1)]
    public void Wrap_modes_decide_the_pose_past_the_end_and_whether_it_ends(WrapMode wrap, float seconds, float x,
        bool playing, int ends)
    {
        var (host, player, inbox) = Make(Stage.Slide("Slide"));
        using var _ = host;
        player.WrapMode = wrap;

        player.Play("Slide");
        host.Run(seconds, 60);

        Assert.Equal(x, player.Transform.LocalPosition.X, 2);
        Assert.Equal(playing, player.IsPlaying("Slide"));
        Assert.Equal(ends, inbox.Count("OnClipEnd:Slide"));
    }

    /// <summary>
    /// The event sits at 0.25 s. A ping-pong meets it at 0.25, 1.75 and 2.25 s, so 2.1 s yields two
    /// calls and 2.3 s yields three. A loop meets it at 0.25 and 1.25 s before 2.2 s.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 2.2f, 2)]
    [InlineData(WrapMode.PingPong, 2.1f, 2)]
    [InlineData(WrapMode.PingPong, 2.3f, 3)]
    public void Events_fire_on_each_pass_in_both_directions_of_a_ping_pong(WrapMode wrap, float seconds, int expected)
    {
        var (host, player, inbox) = Make(Stage.Slide("Slide").Event(0.25f, "OnMidway", "Slide"));
        using var _ = host;
        player.WrapMode = wrap;

        player.Play("Slide");
        host.Run(seconds, 30);

        Assert.Equal(expected, inbox.Count("OnMidway:Slide"));
    }

    [Fact]
    public void A_missing_clip_is_logged_and_counts_as_finished_at_once()
    {
        var (host, player, inbox) = Make(Stage.Slide("Slide"));
        using var _ = host;
        var ended = new List<string>();
        player.ClipEnded += ended.Add;

        player.Play("TakePicture");

        Assert.False(player.IsPlaying());
        Assert.Equal(0f, player.Length("TakePicture"));
        host.Step();
        Assert.Equal(new[] { "TakePicture" }, ended);
        Assert.Equal(new[] { "OnClipEnd:TakePicture" }, inbox.Got);
        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'TakePicture'"));
    }

    [Fact]
    public void Playing_the_clip_that_plays_goes_on_while_a_start_time_restarts_it()
    {
        var (host, player, _) = Make(Stage.Slide("Slide", length: 2));
        using var __ = host;
        Assert.Equal(2f, player.Length("Slide"));

        player.Play("Slide");
        host.StepSeconds(1);
        // Without a start time this call must leave the playhead alone: 1.5 s of a 2 s clip gives
        // 0.75, where a restart would give 0.25.
        player.Play("Slide");
        host.StepSeconds(0.5f);
        Assert.Equal(0.75f, player.Transform.LocalPosition.X, 2);

        // Starting at 0.5 s puts x at 0.25, and the single frame that follows brings it to about
        // 0.26.
        player.Play("Slide", 0.5f);
        host.Step();
        Assert.Equal(0.26f, player.Transform.LocalPosition.X, 2);

        player.Stop();
        host.StepSeconds(0.5f);
        Assert.False(player.IsPlaying());
        Assert.Equal(0.26f, player.Transform.LocalPosition.X, 2);

        // Sampling poses the object even though the player is stopped: 1 s of 2 s is 0.5.
        player.Sample("Slide", 1);
        Assert.Equal(0.5f, player.Transform.LocalPosition.X, 3);
    }
}
