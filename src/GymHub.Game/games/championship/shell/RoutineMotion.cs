using GymHub.Engine.Animation;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.Shell;

/// <summary>One key of a routine clip: the pose, how high the hips are lifted, the body's turn and which way she faces.</summary>
public readonly record struct MotionKey(float Time, Pose Pose, float Lift = 0, float Turn = 0, float Facing = 1)
{
    public MotionKey(float time, GymnastPose pose, float lift = 0, float turn = 0, float facing = 1)
        : this(time, Pose.Of(pose), lift, turn, facing) { }
}

/// <summary>
/// Clips for a figure whose root is its hips: the joints from poses, and the root's height, turn (a salto turns
/// about the hips) and facing (a pirouette seen from the side narrows through zero). Every clip keys all three,
/// so that no state inherits another's leftovers.
/// </summary>
public static class RoutineMotion
{
    public static readonly Pose RunA = new(-12, 5, -50, 60, 60, 70, -35, -80, 55, -20);
    public static readonly Pose RunB = new(-12, 5, 60, 70, -50, 60, 55, -20, -35, -80);
    public static readonly Pose ArmsOut = new(0, 0, 85, 0, 95, 0, -2, 0, 2, 0);
    public static readonly Pose StepA = new(0, 0, 85, 0, 95, 0, -18, -12, 22, -6);
    public static readonly Pose StepB = new(0, 0, 85, 0, 95, 0, 22, -6, -18, -12);
    public static readonly Pose Victory = new(-4, 12, 150, 0, 165, 0, -3, 0, 3, 0);

    /// <summary>The handstand reached by going forward: the torso turns on down the way a pike bends it.</summary>
    public static readonly Pose Handstand = Pose.Of(GymnastPose.Handstand) with { Torso = -180 };

    public static AnimationClip Clip(string name, float length, bool loop, params MotionKey[] keys)
    {
        var clip = GymnastMotion.Clip(name, length, loop, keys.Select(k => (k.Time, k.Pose)).ToArray());
        clip.Curve("", TransformProperty.PositionY, Curve.Smooth(keys.Select(k => (k.Time, Gymnast.HipHeight + k.Lift)).ToArray()));
        clip.Curve("", TransformProperty.AngleZ, Curve.Smooth(keys.Select(k => (k.Time, k.Turn)).ToArray()));
        clip.Curve("", TransformProperty.ScaleX, Curve.Smooth(keys.Select(k => (k.Time, k.Facing)).ToArray()));
        return clip;
    }

    /// <summary>A loop between two poses and back.</summary>
    public static AnimationClip Cycle(string name, float length, Pose a, Pose b) =>
        Clip(name, length, true, new MotionKey(0, a), new MotionKey(length / 2, b), new MotionKey(length, a));

    public static AnimationClip Idle(string name, Pose pose) =>
        Clip(name, 2, true, new MotionKey(0, pose), new MotionKey(1, pose, -0.02f), new MotionKey(2, pose));

    public static AnimationClip Jump() => Clip("Jump", 0.7f, false,
        new MotionKey(0, GymnastPose.Crouch, -0.15f), new MotionKey(0.2f, GymnastPose.Layout, 0.05f),
        new MotionKey(0.7f, GymnastPose.Layout));

    public static AnimationClip Flight() => Clip("Fly", 0.6f, true,
        new MotionKey(0, GymnastPose.Layout), new MotionKey(0.3f, Victory), new MotionKey(0.6f, GymnastPose.Layout));

    public static AnimationClip Fail() => Clip("Fail", 1.2f, false,
        new MotionKey(0, GymnastPose.Stand), new MotionKey(0.35f, GymnastPose.Fall, -0.1f, 25),
        new MotionKey(0.9f, GymnastPose.Fall, -0.55f, 80), new MotionKey(1.2f, GymnastPose.Fall, -0.6f, 85));

    public static AnimationClip Success() => Clip("Success", 1.2f, false,
        new MotionKey(0, GymnastPose.Crouch, -0.2f), new MotionKey(0.35f, GymnastPose.Crouch, -0.2f),
        new MotionKey(0.7f, Victory), new MotionKey(1.2f, Victory));

    /// <summary>The tricks both events share, by their number on the buttons.</summary>
    public static AnimationClip Trick(int number) => number switch
    {
        1 => Clip("Trick - 1", 1f, false,
            new MotionKey(0, GymnastPose.Stand), new MotionKey(0.2f, GymnastPose.Layout, 0.05f),
            new MotionKey(0.45f, GymnastPose.Layout, 0.05f, 0, -1), new MotionKey(0.7f, GymnastPose.Layout, 0.05f, 0, 1),
            new MotionKey(1f, GymnastPose.Stand)),
        2 => Clip("Trick - 2", 1f, false,
            new MotionKey(0, GymnastPose.Stand), new MotionKey(0.15f, GymnastPose.Crouch, -0.15f),
            new MotionKey(0.45f, GymnastPose.SplitLeap, 0.75f), new MotionKey(0.8f, GymnastPose.Crouch, -0.15f),
            new MotionKey(1f, GymnastPose.Stand)),
        3 => Clip("Trick - 3", 1.1f, false,
            new MotionKey(0, GymnastPose.Stand), new MotionKey(0.15f, GymnastPose.Crouch, -0.15f),
            new MotionKey(0.35f, GymnastPose.Tuck, 0.9f, 110), new MotionKey(0.6f, GymnastPose.Tuck, 1f, 270),
            new MotionKey(0.8f, GymnastPose.Layout, 0.3f, 350), new MotionKey(0.95f, GymnastPose.Crouch, -0.15f, 360),
            new MotionKey(1.1f, GymnastPose.Stand, 0, 360)),
        4 => Clip("Trick - 4", 1.4f, false,
            new MotionKey(0, GymnastPose.Stand), new MotionKey(0.2f, GymnastPose.Pike, -0.2f),
            new MotionKey(0.5f, Handstand, 0.35f), new MotionKey(1f, Handstand, 0.35f),
            new MotionKey(1.2f, GymnastPose.Pike, -0.2f), new MotionKey(1.4f, GymnastPose.Stand)),
        5 => Clip("Trick - 5", 1.2f, false,
            new MotionKey(0, GymnastPose.Stand), new MotionKey(0.2f, GymnastPose.Layout),
            new MotionKey(0.45f, GymnastPose.Handstand, 0.35f, -90), new MotionKey(0.75f, GymnastPose.SplitLeap, 0.3f, -270),
            new MotionKey(1f, GymnastPose.Layout, 0, -360), new MotionKey(1.2f, GymnastPose.Stand, 0, -360)),
        _ => Clip("Trick - " + number, 1.1f, false,
            new MotionKey(0, GymnastPose.Stand), new MotionKey(0.15f, GymnastPose.Crouch, -0.15f),
            new MotionKey(0.4f, GymnastPose.Pike, 1f, -120), new MotionKey(0.65f, GymnastPose.Layout, 1f, -280),
            new MotionKey(0.9f, GymnastPose.Crouch, -0.15f, -360), new MotionKey(1.1f, GymnastPose.Stand, 0, -360)),
    };

    /// <summary>The names of the trick states 1..count.</summary>
    public static string[] TrickStates(int count) => Enumerable.Range(1, count).Select(i => "Trick - " + i).ToArray();

    /// <summary>Whether the animator is in one of the trick states, which a new trick must not cut short.</summary>
    public static bool InTrick(Animator? animator) => animator?.CurrentStateName?.StartsWith("Trick - ", StringComparison.Ordinal) == true;
}
