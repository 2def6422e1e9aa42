/*
 * Checks that the gymnast's joints put hands, feet and knees where the named poses say. Figure
 * builds her in a small scene and runs a check while that scene is alive. The pose tests set a
 * pose and read positions or angles back at once, while the motion test plays a clip over time.
 * Gap compares angles so that full turns don't matter.
 */
using GymHub.Game.Art;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Art;

public class GymnastTests
{
    /// <summary>
    /// The host is disposed on return, so joints are to be read inside the callback and not from
    /// the returned figure. Logged errors fail the test after the check.
    /// </summary>
    private static Gymnast Figure(Action<Gymnast> check)
    {
        Gymnast g = null!;
        using var host = TestScene.Host(s => g = Gymnast.Build(s.Create("Stage").Transform, Outfit.Ocean));
        host.Step();
        check(g);
        Assert.Empty(host.Errors);
        return g;
    }

    [Fact]
    public void Standing_the_feet_are_hip_height_below_the_root_and_the_hands_hang_at_the_sides()
    {
        Figure(g =>
        {
            Assert.Equal(GymnastPose.Stand, g.pose);
            // The foot may sit up to 0.05 above the exact hip height, but not below it.
            Assert.InRange(g.FrontFoot.Y, -Gymnast.HipHeight, -Gymnast.HipHeight + 0.05f);
            Assert.InRange(g.FrontHand.Y, -0.2f, 0.2f);
            Assert.InRange(MathF.Abs(g.FrontHand.X), 0, 0.15f);
        });
    }

    [Theory]
    [InlineData(GymnastPose.Handstand, -1, 1)]
    [InlineData(GymnastPose.Hang, 1, -1)]
    [InlineData(GymnastPose.Layout, 1, -1)]
    public void Hands_and_feet_point_where_the_pose_says(GymnastPose pose, int handsSide, int feetSide)
    {
        Figure(g =>
        {
            g.SetPose(pose);
            Assert.Equal(pose, g.pose);
            Assert.Equal(handsSide, MathF.Sign(g.FrontHand.Y));
            Assert.Equal(feetSide, MathF.Sign(g.FrontFoot.Y));
            // The sign alone would accept a hand barely past the root; this asks for an arm that
            // really reaches.
            Assert.True(MathF.Abs(g.FrontHand.Y) > 0.7f, $"hand at {g.FrontHand}");
        });
    }

    [Fact]
    public void Every_named_pose_is_distinct_and_reads_back_from_the_joints()
    {
        Figure(g =>
        {
            var seen = new HashSet<Pose>();
            foreach (var pose in Enum.GetValues<GymnastPose>())
            {
                g.SetPose(pose);
                var read = g.CurrentPose;
                var want = Pose.Of(pose);
                // Add returns false for a value already in the set, which is how a duplicate pose
                // shows up.
                Assert.True(seen.Add(want), $"{pose} repeats another pose");
                // An angle read back from a joint may differ by a full turn, so plain subtraction
                // would not do.
                Assert.InRange(Gap(want.FrontThigh, read.FrontThigh), 0, 0.01f);
                Assert.InRange(Gap(want.Torso, read.Torso), 0, 0.01f);
            }
        });
    }

    [Fact]
    public void Tucked_the_knees_come_up_to_the_chest()
    {
        Figure(g =>
        {
            g.SetPose(GymnastPose.Tuck);
            var knee = g.frontShin.Position;
            // The knee has to be both above the root and well in front of it.
            Assert.True(knee.Y > 0.05f, $"knee at {knee}");
            Assert.True(knee.X > 0.2f, $"knee at {knee}");
            var halfway = Pose.Lerp(Pose.Of(GymnastPose.Stand), Pose.Of(GymnastPose.Tuck), 0.5f);
            // Halfway between two poses is the plain average of their angles.
            Assert.Equal((Pose.Of(GymnastPose.Stand).FrontThigh + Pose.Of(GymnastPose.Tuck).FrontThigh) / 2, halfway.FrontThigh);
        });
    }

    /// <summary>
    /// Smallest difference between two angles in degrees, 0 to 180. For 350 and 10: 340 + 540 =
    /// 880, which leaves 160, and 160 - 180 = -20 gives 20. Since % keeps the sign, adding 540
    /// makes the value positive before the second remainder.
    /// </summary>
    private static float Gap(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);

    [Fact]
    public void A_motion_clip_moves_the_joints_through_its_key_poses()
    {
        Gymnast g = null!;
        using var host = TestScene.Host(s =>
        {
            g = Gymnast.Build(s.Create("Stage").Transform, Outfit.Classic);
            // Key times run from 0 to 1 second, with the tuck halfway.
            g.Object.Add<GymHub.Engine.Animation.ClipPlayer>().Add(
                GymnastMotion.Clip("Flip", 1, false, (0, GymnastPose.Stand), (0.5f, GymnastPose.Tuck), (1, GymnastPose.Layout)));
        });
        host.Step();
        g.Get<GymHub.Engine.Animation.ClipPlayer>()!.Play("Flip");
        host.StepSeconds(0.5f);
        // Half a second in, the clip is at its tuck key; 3 degrees allow for the frame not falling
        // exactly on it.
        Assert.InRange(Gap(g.CurrentPose.FrontThigh, Pose.Of(GymnastPose.Tuck).FrontThigh), 0, 3);
        // That makes 1.1 seconds, past the clip's end, so the last pose must be held.
        host.StepSeconds(0.6f);
        Assert.InRange(Gap(g.CurrentPose.FrontUpperArm, Pose.Of(GymnastPose.Layout).FrontUpperArm), 0, 0.5f);
        Assert.Empty(host.Errors);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level == GymHub.Engine.LogLevel.Warning);
    }
}
