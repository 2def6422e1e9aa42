/*
 * Checks how tweens behave when they are placed in sequences, looped, paused or killed. Make
 * builds a host with one actor, and the tests step the host's clock and compare the actor's
 * transform, or the callbacks recorded, with values worked out by hand. A tween runs by itself
 * once created, but one placed in a sequence follows that sequence's timeline and can belong to no
 * other. Each test disposes its own host.
 */
using System.Numerics;
using GymHub.Engine.Animation;
using GymHub.Engine.Headless;
using GymHub.Engine.Tests.Animation;
using GymHub.Engine.Tweens;

namespace GymHub.Engine.Tests.Tweens;

public class SequenceTests
{
    private static (HeadlessHost, Transform) Make()
    {
        var host = Stage.With(_ => { });
        return (host, host.Get("Actor").Transform);
    }

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_share_one_timeline()
    {
        var (host, t) = Make();
        using var _ = host;
        var calls = new List<float>();
        // The move and the joined scale run from 0 to 1 s, the gap lasts to 1.5 s, where the
        // callback sits, and the last move ends at 2 s. The inserted turn runs from 0.25 to 0.75 s
        // and does not shift what is appended after it.
        var seq = Motion.Sequence(host.Engine)
            .Append(Motion.MoveX(t, 1, 1).SetEase(Ease.Linear))
            .Join(Motion.Scale(t, 2, 1).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add(host.Engine.Time.Time))
            .Insert(0.25f, Motion.Rotate(t, 90, 0.5f).SetEase(Ease.Linear))
            .Append(Motion.MoveY(t, 3, 0.5f).SetEase(Ease.Linear));
        Assert.Equal(2f, seq.Duration);

        host.StepSeconds(0.5f);
        // At 0.5 s the move and the scale (1 to 2) are half done, and the turn has had 0.25 of its
        // 0.5 s, so it shows 45 degrees.
        Assert.Equal(0.5f, t.Position.X, 2);
        Assert.Equal(1.5f, t.LocalScale.X, 2);
        Assert.Equal(45f, t.Angle, 1);
        host.StepSeconds(1.2f);
        // At 1.7 s the last move has had 0.2 of its 0.5 s: 3 × 0.4 = 1.2.
        Assert.Equal(new Vector3(1, 1.2f, 0), t.Position, new ToleranceComparer(0.03f));
        Assert.Equal(90f, t.Angle, 1);
        Assert.InRange(Assert.Single(calls), 1.49f, 1.52f);
        Assert.True(seq.IsPlaying);
        host.StepSeconds(0.4f);
        Assert.False(seq.IsActive);
        Assert.Equal(3f, t.Position.Y, 3);
    }

    public static TheoryData<string> LoopedShapes() => new() { "tween", "sequence" };

    [Theory]
    [MemberData(nameof(LoopedShapes))]
    public void A_ping_pong_loop_of_three_ends_where_it_started(string shape)
    {
        var (host, t) = Make();
        using var _ = host;
        t.Position = new Vector3(2, 0, 0);
        var done = 0;
        Tween tween = shape == "tween"
            ? Motion.MoveX(t, 5, 0.5f)
            : Motion.Sequence(host.Engine).Append(Motion.MoveX(t, 5, 0.25f)).Append(Motion.MoveY(t, 1, 0.25f));
        // A ping-pong loop is one trip there and back, so three loops are six passes of 0.5 s, 3 s
        // in all, and end at the start. Counting single passes would end at 5 instead.
        tween.SetLoops(3, LoopType.PingPong).OnComplete(() => done++);

        host.StepSeconds(0.5f);
        Assert.Equal(5f, t.Position.X, 2);
        host.Run(2.6f, 30);

        Assert.Equal(new Vector3(2, 0, 0), t.Position);
        Assert.Equal(1, done);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Restarting_loops_replay_from_the_start_and_callbacks_fire_every_pass_even_on_long_frames()
    {
        var (host, t) = Make();
        using var _ = host;
        var starts = 0;
        var ends = 0;
        var done = 0;
        Motion.Sequence(host.Engine)
            .AppendCallback(() => starts++)
            .Append(Motion.MoveX(t, 1, 0.1f))
            .AppendCallback(() => ends++)
            .SetLoops(4)
            .OnComplete(() => done++);

        // Seven frames a second: most frames pass a whole loop boundary.
        host.Run(1f, 7);

        // A pass lasts 0.1 s and a frame about 0.143 s, so one frame can hold the end of one pass
        // and the start of the next. Neither callback may be skipped or run twice.
        Assert.Equal((4, 4, 1), (starts, ends, done));
        Assert.Equal(1f, t.Position.X, 4);
    }

    [Fact]
    public void Kill_all_inside_a_callback_runs_no_further_callbacks()
    {
        var (host, t) = Make();
        using var _ = host;
        var calls = new List<string>();
        var seq = Motion.Sequence(host.Engine)
            .Append(Motion.MoveX(t, 1, 0.5f))
            .AppendCallback(() => { calls.Add("first"); Motion.KillAll(host.Engine); })
            .AppendCallback(() => calls.Add("second"))
            .Append(Motion.MoveX(t, 2, 0.5f).OnComplete(() => calls.Add("move")))
            .OnComplete(() => calls.Add("done"));
        var other = Tweener.DelayedCall(host.Get("Actor").Add<Inbox>(), 0.75f, () => calls.Add("other"));

        host.StepSeconds(2);

        Assert.Equal(new[] { "first" }, calls);
        Assert.False(seq.IsActive);
        Assert.False(other.IsActive);
        Assert.Equal(1f, t.Position.X, 2);
    }

    [Fact]
    public void Kill_pause_and_play_act_on_one_tween()
    {
        var (host, t) = Make();
        using var _ = host;
        var mover = Motion.MoveX(t, 10, 1).SetEase(Ease.Linear);
        var spinner = Motion.Rotate(t, 90, 1).SetEase(Ease.Linear);

        host.StepSeconds(0.25f);
        mover.Pause();
        spinner.Kill();
        Assert.False(mover.IsPlaying);
        host.StepSeconds(0.25f);
        // The quarter second spent paused does not count: the move waits at 2.5 and goes on from
        // there to 5, not to 7.5.
        Assert.Equal(2.5f, t.Position.X, 2);
        mover.Play();
        host.StepSeconds(0.25f);

        Assert.Equal(5f, t.Position.X, 2);
        // Killing leaves the angle where it was after 0.25 s, neither finished nor reset.
        Assert.Equal(22.5f, t.Angle, 1);
        Assert.True(mover.IsPlaying);
    }

    [Fact]
    public void A_turn_takes_the_short_way_round()
    {
        var (host, t) = Make();
        using var _ = host;
        // The short way is 48 degrees through 0; the long way would be 312 degrees through 180.
        t.Angle = -24;
        Motion.Rotate(t, 24, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong);

        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            // An angle may read as 336 instead of -24, so values above 180 are brought back to the
            // negative side before comparing.
            seen.Add(t.Angle > 180 ? t.Angle - 360 : t.Angle);
        }

        Assert.InRange(seen.Min(), -24.01f, -23f);
        Assert.InRange(seen.Max(), 23f, 24.01f);
        // The thirtieth step is half a second in, the middle of the first pass, where the angle
        // crosses 0.
        Assert.Equal(0f, seen[29], 0);
    }

    [Fact]
    public void A_tween_already_placed_or_running_cannot_join_another_sequence()
    {
        var (host, t) = Make();
        using var _ = host;
        var move = Motion.MoveX(t, 1, 1);
        var first = Motion.Sequence(host.Engine).Append(move);
        // The second sequence refuses the move with a logged error instead of throwing, and stays
        // empty with a duration of 0.
        var second = Motion.Sequence(host.Engine).Append(move);

        Assert.Equal(1f, first.Duration);
        Assert.Equal(0f, second.Duration);
        Assert.Contains(host.Errors, e => e.Contains("one sequence only"));
    }
}

/// <summary>
/// Counts vectors within a set distance as equal. Such equality does not carry over from pair to
/// pair, so no hash of the value could agree with it; the constant hash keeps equal vectors on
/// equal hashes.
/// </summary>
internal sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
